using Zonkles.Engine.Scenes;

namespace Zonkles.Content.Screens.Kit;

/// <summary>Shows another object for as long as something holds.</summary>
public sealed class ShownWhile(SceneObject other, Func<bool> holds) : Component, ILateUpdate
{
    public void OnLateFrame() => other.Active = holds();
}
