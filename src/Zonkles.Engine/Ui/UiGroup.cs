using Zonkles.Engine.Scenes;

namespace Zonkles.Engine.Ui;

/// <summary>Fades or disables an object together with everything under it.</summary>
public sealed class UiGroup : Component
{
    public float Alpha { get; set; } = 1;

    public bool Interactable { get; set; } = true;
}
