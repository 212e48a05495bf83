using Zonkles.Engine.Hosting;
using Zonkles.Engine.Navigation;
using Zonkles.Engine.Scenes;

namespace Zonkles.Game.Gameplay.World;

/// <summary>Ways of moving that characters, bots and chests share.</summary>
internal static class Steering
{
    /// <summary>How near a walker has to come to a point to count as there.</summary>
    public const float ArrivalDistance = 1;

    private const float TurnRate = 5;

    public static bool HasReached(this SceneObject walker, Vector3 point) => Vector3.Distance(walker.Position, point) <= ArrivalDistance;

    /// <summary>Turns a little further towards where the agent is going; one that stands keeps its heading.</summary>
    public static void FaceMotion(this NavAgent agent)
    {
        var heading = agent.Velocity.Direction();
        if (heading != Vector3.Zero)
        {
            agent.Owner.Rotation = Quaternion.Slerp(agent.Owner.Rotation, Rotations.Facing(heading), MathF.Min(1, Clock.Delta * TurnRate));
        }
    }

    /// <summary>A point of the navigation mesh near a random one around the origin, or the origin if there is none.</summary>
    public static Vector3 RandomPointAround(Vector3 origin, float radius) =>
        NavSurface.TrySample(origin + (Dice.Gameplay.InsideUnitSphere() * radius), radius, out var point) ? point : origin;
}
