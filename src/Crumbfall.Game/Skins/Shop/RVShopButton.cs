/*
 * Offers a rewarded video through a button that is live only between Show and the next click or
 * Hide. Show stores the callback and checks once whether a video is available; if none is, the
 * button stays disabled until Show is called again.
 */
namespace Crumbfall.Game;

/// <summary>
/// A video button that works once each time it is shown. Each colour list holds an active and a disabled look.
/// </summary>
public sealed class RVShopButton : Component
{
    public Button ClickButton;
    public SceneObject? Light;
    public Image buttonImage;
    public List<Color> buttonImageColors = [];
    public Image? adIconImage;
    public List<Color> adIconImageColors = [];
    public Image? coinImage;
    public List<Color> coinImageColors = [];
    public Text? plusText;
    public List<Color> plusTextColors = [];
    public Text? amountText;
    public List<Color> amountTextColors = [];
    public Text? extraText;

    private Action? _onClickCallback;

    public void Show(Action onClick)
    {
        _onClickCallback = onClick;
        SetLive(App.Publisher.IsRewardedVideoAvailable);
    }

    public void Hide() => SetLive(false);

    public void OnClick()
    {
        Hide();
        var callback = _onClickCallback;
        // Cleared before the call, so a callback that calls Show again keeps the new action it
        // stores.
        _onClickCallback = null;
        callback?.Invoke();
    }

    public void SetColors(bool active)
    {
        // Position 0 is the active look and 1 the disabled one. Lists of absent optional parts are
        // not read and may stay empty.
        int look = active ? 0 : 1;
        buttonImage.Color = buttonImageColors[look];
        adIconImage?.Color = adIconImageColors[look];
        coinImage?.Color = coinImageColors[look];
        plusText?.Color = plusTextColors[look];
        amountText?.Color = amountTextColors[look];
        extraText?.Color = amountTextColors[look];
    }

    private void SetLive(bool live)
    {
        ClickButton.Interactable = live;
        SetColors(live);
        Light?.SetActive(live);
    }
}
