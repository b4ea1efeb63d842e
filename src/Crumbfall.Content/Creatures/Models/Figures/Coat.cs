namespace Crumbfall.Content.Creatures;

/// <summary>Which of a skin's materials a part of a creature takes.</summary>
internal enum Coat
{
    Body,

    /// <summary>Coloured like the body, but it pulses in the tutorial.</summary>
    Back,
    Head,
    Legs,

    /// <summary>Feelers and ears.</summary>
    Feelers,

    /// <summary>Whatever is hard or sticks out: jaws, horns, snouts, spikes.</summary>
    Trim,

    /// <summary>The trim's darker side.</summary>
    TrimShade,
    Marks,
    Belly,

    /// <summary>Boots, collars and baubles.</summary>
    Accent,
    Iris,

    /// <summary>The rest of the eye, in its own colours.</summary>
    Eyes,

    /// <summary>Mouth, teeth and cheeks, in their own colours.</summary>
    Face,
}
