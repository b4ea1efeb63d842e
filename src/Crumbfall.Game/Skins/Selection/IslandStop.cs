namespace Crumbfall.Game;

/// <summary>One creature kind's corner of the avatar island. Model k wears skin k.</summary>
/// <param name="Word">The kind's name in the plural.</param>
/// <param name="Labels">Its name label and its count label.</param>
public sealed record IslandStop(
    string Word,
    List<SceneObject> Models,
    List<AntSkin> Skins,
    SceneObject CameraStop,
    SceneObject Button,
    List<Text> Labels
);
