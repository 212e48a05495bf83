using Zonkles.Content.Templates.Figures.Motions;
using Zonkles.Engine.Animation;
using Zonkles.Engine.Hosting;
using Zonkles.Engine.Scenes;

namespace Zonkles.Content.Templates.Figures;

/// <summary>Raises the arm of the menu's figure while it has a weapon to show, and lowers it again.</summary>
internal sealed class Presenter(Animator animator, SceneObject weapons) : Component, IFrameUpdate
{
    private const float RaiseRate = 9;

    public void OnFrame() => animator.SetNumber(
        Gaits.Holding,
        float.Lerp(animator.GetNumber(Gaits.Holding), weapons.Active ? 1 : 0, Damping.Share(RaiseRate, Clock.Delta)));
}
