namespace Crumbfall.Game;

/// <summary>A text above the player that pops up and stays until it is told to pop down.</summary>
public abstract class PopUpText : AnchoredText
{
    public virtual void Play()
    {
        CancelAll();
        anim.Play("pop up");
        faceCamera = true;
    }

    public void Stop()
    {
        anim.Play("pop down");
        CancelAll();
        After(2 * clip.Length, StopI);
    }

    private void StopI() => faceCamera = false;
}
