using Zonkles.Engine.Hosting;
using Zonkles.Engine.Scenes;
using Zonkles.Game.Gameplay.World;

namespace Zonkles.Game.Gameplay.Characters;

// Down the ramp, and from there to a spot.
public sealed partial class AI_Info
{
    /// <summary>Its speed on the ramp; on the way to a spot the agent's own counts.</summary>
    public float moveSpeed { get; init; } = 3.5f;

    public bool moving { get; private set; }

    /// <summary>The anchor of its spot.</summary>
    public SceneObject? destination { get; private set; }

    public bool reached { get; private set; }

    public void StartMove()
    {
        moving = agent.UpdatesRotation = true;
        Animate(Move_Animation);
    }

    public void GoToDestination()
    {
        if (!reached)
        {
            reached = Owner.HasReached(destination!.Position);
            agent.FaceMotion();
            return;
        }

        StandStill();
        Owner.PlaceAt(destination!);
        Owner.MoveUnder(baseInfo!.aiHolder);
        TakePlace();
    }

    private void Walk()
    {
        if (!moving)
        {
            return;
        }

        if (purchased)
        {
            GoToDestination();
        }
        else if (!envAI)
        {
            agent.Move(Owner.Forward * (moveSpeed * Clock.Delta));
        }
    }

    private void StandStill()
    {
        moving = false;
        agent.Enabled = false;
        Animate(Idle_Animation);
        particles?.Active = false;
    }
}
