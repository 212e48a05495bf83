using Zonkles.Engine.Graphics;
using Zonkles.Engine.Scenes;

namespace Zonkles.Engine.Ui;

/// <summary>A text, on the screen or in the world. It is always drawn as it stands, never read as markup.</summary>
public abstract class TextView : Component
{
    public string Text { get; set; } = "";

    public Rgba Color { get; set; } = Rgba.White;
}
