using AyahExpress.Engine.Scenes;

namespace AyahExpress.Engine.Ui;

/// <summary>
/// A layer of interface that covers the stage, wherever it hangs in the tree. Canvases stack by order; negative ones lie behind the
/// world.
/// </summary>
public class Canvas : Widget
{
    internal override bool IsStageRoot => true;

    protected override Vector2 Measure(Vector2 given) => Stage.Size;
}
