using Zonkles.Engine.Scenes;

namespace Zonkles.Game.FrontEnd;

/// <summary>Says which item a button of the item step stands for.</summary>
public sealed class PCItemButtonInfo : Component
{
    public const int HighlightChild = 0;

    public required int pcItemButtonID { get; init; }

    public SceneObject Highlight => Owner[HighlightChild];
}
