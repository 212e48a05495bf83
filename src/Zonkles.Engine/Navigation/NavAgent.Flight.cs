using Zonkles.Engine.Physics;
using Zonkles.Engine.Scenes;

namespace Zonkles.Engine.Navigation;

// An impulse on the body beside an agent throws it through the air above the mesh, so it always comes down on ground it can walk.
public sealed partial class NavAgent
{
    private const float Gravity = 13;
    private const float AirDrag = 1.3f;
    private const float GroundDrag = 9;
    private const float RestingSpeed = 0.2f;

    private Body? body;
    private Vector3 flight;
    private float altitude;

    private bool Fly(float seconds)
    {
        flight += body?.TakePush() ?? Vector3.Zero;
        if (altitude <= 0 && flight.Length() < RestingSpeed)
        {
            flight = Vector3.Zero;
            return false;
        }

        var level = flight.Flat();
        Shift(Damping.Approach(ref level, Vector3.Zero, altitude > 0 || flight.Y > 0 ? AirDrag : GroundDrag, seconds));
        altitude = MathF.Max(0, altitude + ((flight.Y - (Gravity * seconds / 2)) * seconds));
        flight = level with { Y = altitude > 0 ? flight.Y - (Gravity * seconds) : 0 };
        (Velocity, isPathStale) = (Vector3.Zero, true);
        return true;
    }
}
