using Zonkles.Content.Templates.Figures.Motions;
using Zonkles.Engine.Animation;
using Zonkles.Engine.Graphics;
using Zonkles.Engine.Locomotion;
using Zonkles.Engine.Navigation;
using Zonkles.Engine.Scenes;
using Zonkles.Game.Gameplay.World;

namespace Zonkles.Content.Templates.Figures;

/// <summary>Tells a figure's animator how the figure is moving, and kicks up dust and sound where its feet come down.</summary>
internal sealed class Footwork(Contestant figure) : Component, IFrameUpdate
{
    /// <summary>Slower than this is stepping off a kerb, not falling.</summary>
    private const float LeastFallSpeed = 3;

    private ThirdPersonController? controller;
    private NavAgent? agent;
    private Ragdoll? ragdoll;
    private bool isAirborne;

    public required ParticleEffect Footfall { get; init; }

    public required ParticleEffect Touchdown { get; init; }

    /// <summary>Its first clip is the jump, its second the landing, and that of its animation event a step.</summary>
    public Play_Audio? Sounds { get; init; }

    public void Step()
    {
        Footfall.Play();
        Sounds?.Play_MyAudio_AnimationEvent();
    }

    public void OnFrame()
    {
        var animator = figure.animator;
        animator.SetFlag(Gaits.Carrying, figure.overHeadAI is not null);
        animator.SetNumber(Gaits.Speed, controller?.Speed ?? agent!.Velocity.Length());
        animator.SetNumber(Gaits.Rising, 1 - ragdoll!.Recovery);
        if (controller is not null)
        {
            FollowJump(controller.IsGrounded, controller.Velocity.Y);
            animator.SetFlag(Gaits.Airborne, isAirborne);
            animator.SetNumber(Gaits.Climb, controller.Velocity.Y);
        }
    }

    protected override void OnCreate() =>
        (controller, agent, ragdoll) = (Owner.Find<ThirdPersonController>(), Owner.Find<NavAgent>(), Owner.Get<Ragdoll>());

    private void FollowJump(bool isGrounded, float climb)
    {
        if (isAirborne && isGrounded)
        {
            isAirborne = false;
            Touchdown.Play();
            Sounds?.Play_MyAudio_2();
        }
        else if (!isAirborne && !isGrounded && climb is > 0 or < -LeastFallSpeed)
        {
            isAirborne = true;
            if (climb > 0)
            {
                Sounds?.Play_MyAudio_1();
            }
        }
    }
}
