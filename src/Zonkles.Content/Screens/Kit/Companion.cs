using Zonkles.Engine.Scenes;

namespace Zonkles.Content.Screens.Kit;

/// <summary>Shows another object for exactly as long as its own is shown, or for as long as it is not.</summary>
public sealed class Companion(SceneObject other, bool isOpposite = false) : Component
{
    protected override void OnEnable() => other.Active = !isOpposite;

    protected override void OnDisable() => other.Active = isOpposite;
}
