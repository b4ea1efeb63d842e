namespace Crumbfall.Platform.Graphics;

/// <summary>
/// Says that the mesh renderers below this object, such as a creature's limbs or a food's pieces, keep their meshes and
/// their number, so they can be drawn in one call. Each still moves, hides and takes a material by itself.
/// </summary>
public sealed class RenderGroup : Component;
