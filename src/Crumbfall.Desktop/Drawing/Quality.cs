namespace Crumbfall.Desktop.Drawing;

/// <summary>How much work a picture may take.</summary>
public enum Quality
{
    /// <summary>What a software renderer can afford.</summary>
    Fast,

    /// <summary>Finer meshes, softer shadows and supersampling, for a real GPU.</summary>
    Fine,
}
