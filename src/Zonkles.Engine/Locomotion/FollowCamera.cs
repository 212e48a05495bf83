using Zonkles.Engine.Animation;
using Zonkles.Engine.Graphics;
using Zonkles.Engine.Hosting;
using Zonkles.Engine.Physics;
using Zonkles.Engine.Scenes;

namespace Zonkles.Engine.Locomotion;

/// <summary>
/// Orbits the <see cref="Camera"/> on its object round the object's parent, by drag and arrow keys, clear of solids. Only the player
/// turns it: running any way leaves its heading alone.
/// </summary>
public sealed class FollowCamera : Component, ILateUpdate
{
    /// <summary>Keeps the corners of the near plane out of walls, at either view's field.</summary>
    public const float LensRadius = 0.17f;

    /// <summary>Where the view is aimed, above the feet of whom it follows.</summary>
    public const float HeadHeight = 1.65f;

    private const float DegreesPerScreenHeight = 190;
    private const float KeyTurnSpeed = 140;
    private const float KeyTiltSpeed = 70;
    private const float ChestHeight = 1;
    private const float HipHeight = 0.85f;

    private const float RiseRate = 14;
    private const float MostLag = 0.6f;
    private const float HopLag = 1.6f;
    private const float ZoomRate = 12;
    private const float EaseOutRate = 4;

    // Looking up, the camera comes in towards the figure along a curve that keeps it clear of the ground at the figure's feet,
    // rather than letting the ground snatch it in faster than the tilt swings it round. From this many degrees above the horizon
    // its distance shrinks by this share of itself for each radian of tilt.
    private const float UpwardStart = 2;
    private const float UpwardShrink = 1.5f;

    // Nearer than this the figure fills much of the view, so the camera rather looks down a little more steeply, where that gives
    // room enough; but never by more than a little, nor steeply of its own accord, so that the way ahead stays in view.
    private const float NearestComfortable = 3.4f;

    // Come in closer than that, the view widens, up to this much by the time it is this near, so that the figure fills less of
    // it; the lens's corners stay within its ball even then, and where the camera has less room than its ball, as when it has
    // come right in to the figure by a wall, the view is narrow at once.
    private const float MostWidening = 15;
    private const float Closest = 1.2f;
    private const float WorthRising = 1;
    private const float RiseStep = 5;
    private const float MostRise = 20;
    private const float SteepestOwnPitch = 55;
    private const float LiftRate = 3;
    private const float SettleRate = 1.5f;

    // A rise is given up for a lower one, or another chosen where none is comfortable, only for this much more room, and only once
    // the lower one has done for a while, so that the camera does not waver between two while the figure walks along a wall.
    private const float RiseHysteresis = 0.4f;
    private const float SettleDelay = 0.3f;

    // Drawn in closer than this by a thin wall behind, the camera rather stands beyond the wall, which the renderer cuts away
    // between, than comes so near that the figure fills the view. It stays there for as long as the wall is thin and the room
    // beyond is clear, until the figure has moved so far from the wall that there is this much more room before it, so that it
    // neither hops back and forth through the wall nor shows the figure through a hole when it could see it whole.
    private const float PassBelow = 3.4f;
    private const float ComeBackMargin = 1;
    private const float ThickestPassed = 0.6f;
    private const float WallSlope = 0.3f;

    // Beyond a wall the camera stands only a little way past its far side, though never nearer than this, and has the cut made this
    // much wider in that wall's own faces and a hand's breadth either side of it, so that the opening fills much of the view and
    // shows the room or the ground round the figure, rather than the figure alone through a porthole far off. What else lies there,
    // such as the sill or the end of a wall that meets this one at a corner, is cut no wider, or the corner would open onto the
    // ground outside.
    private const float NearestBeyond = 4.2f;
    private const float StandOffBeyond = 1.5f;
    private const float CutWideningBeyond = 3;
    private const float OpeningMargin = 0.1f;
    private const int EdgeSteps = 4;

    // Beside a wall, the line behind the figure meets it aslant, and the camera may then stand a little further back than the
    // view's distance to be clear of it, rather than come in close.
    private const float FurthestBeyond = 2.5f;

    // Beside a wall, the camera rather slides along it, turned a little off the player's heading, than comes in close; so far as
    // that does, the turn grows with the wall's slant to the line behind the figure, and then shrinks again towards backing
    // straight into the wall, where it would not know which way to go. It is eased both ways.
    private const float MostAside = 35;
    private const float AsideRate = 4;
    private const float AsideMargin = 0.05f;

    // Drawing back out is eased, and never faster than the figure's size on screen can be followed: by a share of the distance
    // in a second, and a little more close up, where the figure is faded until the camera is out far enough. While the player
    // turns or tilts the view, the camera may come in and go out faster by most of the speed at which that sweeps its place round
    // the figure, which the eye follows as the player's own doing: so it is in before a wall or ceiling that the turn or tilt
    // brings behind the figure, and out again as soon as it has swept past.
    private const float MostGrowth = 1.5f;
    private const float GrowthSlack = 0.8f;
    private const float SweepShare = 0.8f;

    // The camera looks where the figure will be this far ahead as well, so that it has begun to rise before the figure backs
    // into a wall, and at where the player's turn and tilt will have brought the line behind it, at a few points on the way, so
    // that it does not ease back out between a post that the line has yet to reach and the point beyond that it looks at.
    private const float Foresight = 0.25f;
    private const int ForesightSteps = 3;
    private const int SightRounds = 3;
    private const float HeadClearance = 0.05f;

    // In first person the eye draws back to stand 0.9 m from a wall ahead, so that the wall never fills the view. The room asked
    // for is counted from the edge of the lens's ball.
    private const float EyeRoom = 0.9f - LensRadius;

    // Nothing runs this fast, so whatever moves so has been put somewhere else.
    private const float TeleportSpeed = 60;
    private const float LeastTeleport = 2;

    private readonly List<float> rooms = [];
    private Camera? lens;
    private HumanoidRig? body;
    private ThirdPersonController? controller;
    private Vector3? lastTarget;
    private float level;
    private float distance;
    private float lift;
    private float wantedLift;
    private float aside;
    private float turning;
    private float tilting;
    private bool isBeyond;
    private WallOpening opening;
    private bool isFresh = true;
    private double lowerSince = double.NaN;

    /// <summary>Changing it starts the new view afresh, at its own pitch and with nothing left over from the old one.</summary>
    public CameraView View
    {
        get;
        set => (field, Pitch, distance, lift, wantedLift, aside, lowerSince, isBeyond, isFresh) =
            (value, value.Pitch, value.Distance, 0, 0, 0, double.NaN, false, true);
    } = CameraView.ThirdPerson;

    /// <summary>Degrees about the vertical, 0 being +Z.</summary>
    public float Heading { get; set; }

    /// <summary>Degrees about the vertical at which the view looks: the heading, turned a little where the camera slides along a
    /// wall.</summary>
    public float ViewHeading => Heading + aside;

    /// <summary>The pitch the player has chosen. The camera looks down a little more steeply for a while where walls crowd it.</summary>
    public float Pitch { get; set; } = CameraView.ThirdPerson.Pitch;

    /// <summary>
    /// The point that the camera keeps in sight: the head's height above the feet, or just under whatever hangs lower over the
    /// chest, such as the ceiling over a figure lying on the stairs, where the head cannot be.
    /// </summary>
    public Vector3 Focus
    {
        get
        {
            var chest = Target.Position + (Vector3.UnitY * ChestHeight);
            float headroom = HeadHeight - ChestHeight;
            return chest + (Vector3.UnitY * (Solids.Cast(chest, Vector3.UnitY, headroom + HeadClearance, forCamera: true) is { } above
                ? MathF.Max(0, above.Distance - HeadClearance) : headroom));
        }
    }

    private SceneObject Target => Owner.Parent ?? Owner;

    /// <summary>How far back the camera would stand at the player's pitch with nothing in the way.</summary>
    private float Reach => ReachAt(Pitch);

    /// <summary>A new object with a camera that follows whatever it is attached to.</summary>
    public static FollowCamera Build() => new SceneObject("Camera").With(new Camera()).Add(new FollowCamera());

    public void OnLateFrame()
    {
        float seconds = Clock.RealDelta;
        var feet = Target.Position;
        if (lastTarget is not { } before || Vector3.Distance(before, feet) > LeastTeleport + (TeleportSpeed * Clock.Delta))
        {
            (Heading, level, distance, lift, wantedLift, aside, isBeyond, isFresh) =
                (Rotations.HeadingOf(Target.Forward), feet.Y + View.Height, Reach, 0, 0, 0, false, true);
        }

        var stride = lastTarget is { } last && Clock.Delta > 0 ? (feet - last).Flat() / Clock.Delta : Vector3.Zero;
        lastTarget = feet;
        if (Clock.Delta > 0)
        {
            var (headingBefore, pitchBefore) = (Heading, Pitch);
            Turn(Controls.Current, seconds);
            (turning, tilting) = seconds > 0 ? ((((Heading - headingBefore + 540) % 360) - 180) / seconds, (Pitch - pitchBefore) / seconds) : (0, 0);
        }

        // Only the height lags, which softens steps and jumps while running stays rock steady. Behind the figure, the camera hardly
        // rises with a hop, which would bring it up against a room's ceiling and draw it in; it follows once the figure lands.
        float eyes = feet.Y + View.Height;
        bool isBehind = View.Distance > 0;
        bool isHopping = isBehind && controller is { IsGrounded: false } && eyes > level;
        level = Math.Clamp(
            isHopping ? level : float.Lerp(level, eyes, Damping.Share(RiseRate, seconds)), eyes - (isBehind ? HopLag : MostLag), eyes + MostLag);
        var chest = feet + (Vector3.UnitY * ChestHeight);
        var pivot = level > chest.Y ? chest + (Vector3.UnitY * Room(chest, Vector3.UnitY, level - chest.Y)) : chest with { Y = level };

        Settle(View.Distance > 0 && !isBeyond ? MathF.Max(LiftFor(pivot), LiftFor(Ahead(pivot, stride))) : 0);
        lift = float.Lerp(lift, wantedLift, Damping.Share(wantedLift > lift ? LiftRate : SettleRate, seconds));
        // Beyond a wall the camera holds its turn, so that it neither slides out of the room that it found beyond nor swings the
        // line to the head off the one wall that it looks through, which would send it back and forth through the wall.
        float wantedAside = View.Distance <= 0 ? 0 : isBeyond ? aside : AsideFor(pivot, Pitch + lift);
        (aside, isFresh) = (isFresh ? wantedAside : float.Lerp(aside, wantedAside, Damping.Share(AsideRate, seconds)), false);
        var rotation = Rotations.FromEuler(Pitch + lift, Heading + aside, 0);
        var back = Vector3.Transform(-Vector3.UnitZ, rotation);
        distance = View.Distance > 0 ? Follow(pivot, back, Soon(pivot, stride, back, Pitch + lift), seconds) : EyeRetreat(pivot, -back);
        (Owner.Position, Owner.Rotation) = (pivot + (back * distance), rotation);
        float closeness = View.Distance > 0 ? Math.Clamp((NearestComfortable - distance) / (NearestComfortable - Closest), 0, 1) : 0;
        lens?.FieldOfView = closeness > 0 && !Solids.IsClearForCamera(Owner.Position, LensRadius) ? View.FieldOfView
            : float.Lerp(lens.FieldOfView, View.FieldOfView + (MostWidening * closeness), Damping.Share(ZoomRate, seconds));
        var belly = body?.Belly ?? feet + (Vector3.UnitY * HipHeight);
        lens?.Sight = View.Distance > 0
            ? new SightLine(Owner.Position, Focus, body?.ChestMiddle ?? chest, belly, Target, isBeyond ? opening : null)
            : null;
    }

    protected override void OnStart()
    {
        lens = Owner.Find<Camera>();
        body = Target.Find<Ragdoll>()?.Rig;
        controller = Target.Find<ThirdPersonController>();
        Heading = Rotations.HeadingOf(Target.Forward);
    }

    /// <summary>
    /// How far back to stand: eased out to the view's distance, eased in ahead of a wall that the figure's running or the player's
    /// turn is about to bring behind it, and drawn in at once where a wall is in the way, unless the wall is thin and close enough
    /// to the figure that the camera had better stand just beyond it.
    /// </summary>
    private float Follow(Vector3 pivot, Vector3 back, float soon, float seconds)
    {
        float swept = SweepShare * float.DegreesToRadians(MathF.Abs(turning) + MathF.Abs(tilting)) * distance;
        float most = ((MostGrowth * distance) + GrowthSlack + swept) * seconds;
        float eased = distance < Reach
            ? MathF.Min(float.Lerp(distance, Reach, Damping.Share(EaseOutRate, seconds)), distance + most)
            : Reach;
        eased = isBeyond || soon >= eased ? eased : MathF.Max(soon, distance - most);
        float room = Room(pivot, back, Reach);
        if (room >= PassBelow + (isBeyond ? ComeBackMargin : 0))
        {
            isBeyond = false;
            return KeepHeadInSight(pivot, back, MathF.Min(eased, room));
        }

        var beyond = Beyond(pivot, back);
        float there = beyond is (var span, _) ? span.Clamp(Towards(NearBeyond(span), eased, most)) : 0;
        isBeyond = beyond is not null && IsHeadSeenThroughOneWall(pivot + (back * there));
        opening = beyond?.Wall ?? default;
        return isBeyond ? there : KeepHeadInSight(pivot, back, MathF.Min(eased, room));
    }

    private static float NearBeyond(Span span) => MathF.Max(NearestBeyond, span.Least + StandOffBeyond);

    // Eased out towards a distance, or in at no more than the most that the camera may move in a frame.
    private float Towards(float wanted, float eased, float most) => distance > wanted ? MathF.Max(wanted, distance - most) : MathF.Min(eased, wanted);

    // The room behind where the figure will be a moment ahead, and where the player's turn and tilt will have brought the line
    // behind it.
    private float Soon(Vector3 pivot, Vector3 stride, Vector3 back, float pitch)
    {
        if (isBeyond)
        {
            return Reach;
        }

        var ahead = Ahead(pivot, stride);
        float soon = ahead == pivot ? Reach : Room(ahead, back, Reach);
        for (int step = 1; (MathF.Abs(turning) >= 1 || MathF.Abs(tilting) >= 1) && step <= ForesightSteps; step++)
        {
            float later = Foresight * step / ForesightSteps;
            // What the ground will draw it in by, looking up, its own distance already keeps it clear of.
            float chosen = Math.Clamp(Pitch + (tilting * later), View.LeastPitch, View.MostPitch);
            float reach = ReachAt(chosen);
            float room = Room(pivot, Behind(chosen + pitch - Pitch, Heading + aside + (turning * later)), reach);
            soon = MathF.Min(soon, room < reach ? room : Reach);
        }

        return soon;
    }

    // Where the camera may stand beyond the thin wall that is nearest behind the figure, from just clear of its far face out to the
    // next thing behind, and the wall itself; or null where the first thing behind is no thin wall, or there is no room beyond it.
    private (Span Room, WallOpening Wall)? Beyond(Vector3 pivot, Vector3 back)
    {
        if (Solids.Cast(pivot, back, Reach, LensRadius, forCamera: true) is not { } near || MathF.Abs(near.Normal.Y) > WallSlope)
        {
            return null;
        }

        // Just past the thickest wall passed, along this slant, the camera must be clear; from there back lies the wall's far face.
        // Where the lens touched the end of a wall rather than a face, as at a doorway, the normal there tells little of how
        // aslant the line runs through the wall, so the camera looks a few steps further on too, and the far face measures the wall.
        float past = near.Distance + ((ThickestPassed + (2 * LensRadius)) / MathF.Max(MathF.Abs(Vector3.Dot(back, near.Normal)), 0.1f));
        bool isClear = Solids.IsClearForCamera(pivot + (back * past), LensRadius);
        int steps = 0;
        for (; !isClear && steps < EdgeSteps && past < View.Distance + FurthestBeyond; steps++)
        {
            past += LensRadius;
            isClear = Solids.IsClearForCamera(pivot + (back * past), LensRadius);
        }

        if (past >= View.Distance + FurthestBeyond || !isClear
            || Solids.Cast(pivot + (back * past), -back, past - near.Distance, LensRadius, forCamera: true) is not { } farFace
            || (steps > 0 && (past - farFace.Distance - near.Distance) * MathF.Abs(Vector3.Dot(back, farFace.Normal)) > ThickestPassed + (2 * LensRadius)))
        {
            return null;
        }

        // Where each face lies along the wall's normal, which faces the figure: the lens touched each a lens's radius off it.
        var normal = steps > 0 ? -farFace.Normal : near.Normal;
        float farSide = past - farFace.Distance;
        float nearAt = Vector3.Dot(normal, pivot + (back * near.Distance)) - LensRadius;
        float farAt = Vector3.Dot(normal, pivot + (back * farSide)) + LensRadius;
        var wall = new WallOpening(normal, (nearAt + farAt) / 2, (MathF.Abs(nearAt - farAt) / 2) + OpeningMargin, CutWideningBeyond);
        return (new Span(farSide, farSide + Room(pivot + (back * farSide), back, Reach - farSide)), wall);
    }

    // From where the camera would stand, the head must be seen through no more than one thin wall, which the renderer cuts away,
    // and never through a floor.
    private bool IsHeadSeenThroughOneWall(Vector3 eye)
    {
        var head = Focus;
        var way = head - eye;
        float length = way.Length();
        if (length < LensRadius || Solids.Cast(eye, way / length, length, forCamera: true) is not { } first)
        {
            return true;
        }

        float across = MathF.Max(MathF.Abs(Vector3.Dot(way / length, first.Normal)), 0.1f);
        return MathF.Abs(first.Normal.Y) <= WallSlope && Solids.Cast(head, -way / length, length, forCamera: true) is { } last
            && (length - first.Distance - last.Distance) * across <= ThickestPassed;
    }

    // How far to turn off the heading for the camera to stand at the view's distance just clear of the wall behind, were the wall
    // a plane; where the wall is nearly square to the line behind, no turn at all.
    private float AsideFor(Vector3 pivot, float pitch)
    {
        var back = Behind(pitch, Heading);
        if (Solids.Cast(pivot, back, Reach, LensRadius, forCamera: true) is not { } hit || MathF.Abs(hit.Normal.Y) > WallSlope)
        {
            return 0;
        }

        var wall = Vector3.Normalize(hit.Normal.Flat());
        var flat = back.Flat();
        float slant = -Vector3.Dot(flat, wall);
        float clearance = (hit.Distance * slant) - AsideMargin;
        float reach = Reach * flat.Length();
        if (slant <= 0 || clearance <= 0 || clearance >= reach)
        {
            return 0;
        }

        float needed = float.RadiansToDegrees(MathF.Acos(clearance / reach) - MathF.Acos(MathF.Min(1, slant / flat.Length())));
        float turn = needed <= MostAside ? MathF.Max(0, needed) : MathF.Max(0, (2 * MostAside) - needed);
        return -Vector3.Dot(Behind(pitch, Heading + 1).Flat(), wall) < slant ? turn : -turn;
    }

    private float ReachAt(float pitch) => View.Distance * MathF.Exp(-UpwardShrink * float.DegreesToRadians(MathF.Max(0, -pitch - UpwardStart)));

    private static Vector3 Behind(float pitch, float heading) => Vector3.Transform(-Vector3.UnitZ, Rotations.FromEuler(pitch, heading, 0));

    private static float Room(Vector3 from, Vector3 direction, float wanted) =>
        Solids.Cast(from, direction, wanted, LensRadius, forCamera: true)?.Distance ?? wanted;

    // The pivot lags behind the head on stairs and jumps, so an edge can come between the two. A head that is inside something,
    // as a figure thrown against a wall may leave it, has no line to be kept clear.
    private float KeepHeadInSight(Vector3 pivot, Vector3 back, float wanted)
    {
        var head = Focus;
        if (!Solids.IsClearForCamera(head, HeadClearance))
        {
            return wanted;
        }

        for (int round = 0; round < SightRounds && wanted > 0; round++)
        {
            var way = pivot + (back * wanted) - head;
            float length = way.Length();
            if (length < LensRadius || Solids.Cast(head, way / length, length, forCamera: true) is not { } hit)
            {
                break;
            }

            wanted *= MathF.Max(0, hit.Distance - LensRadius) / length;
        }

        return wanted;
    }

    private static float EyeRetreat(Vector3 eye, Vector3 ahead) => EyeRoom - Room(eye, ahead, EyeRoom);

    /// <summary>
    /// How much more steeply to look down, so as to stand far enough back from the figure: the least rise that gives room enough,
    /// or else the one that gives the most room, if that gains enough over none to be worth it.
    /// </summary>
    private float LiftFor(Vector3 pivot)
    {
        // Each pitch is cast only when it is asked about, so open ground costs one cast.
        float highest = Math.Clamp(SteepestOwnPitch - Pitch, 0, MostRise);
        rooms.Clear();
        for (float rise = 0; rise < highest + RiseStep; rise += RiseStep)
        {
            rooms.Add(float.NaN);
        }

        float comfortable = MathF.Min(NearestComfortable, Reach);
        int current = Math.Clamp((int)MathF.Round(MathF.Min(wantedLift, highest) / RiseStep), 0, rooms.Count - 1);
        if (RoomAt(current) >= comfortable - RiseHysteresis)
        {
            int lower = FirstWith(comfortable + RiseHysteresis, current);
            return RiseAt(lower >= 0 ? lower : current, highest);
        }

        int enough = FirstWith(comfortable, rooms.Count);
        if (enough >= 0)
        {
            return RiseAt(enough, highest);
        }

        int best = current;
        for (int i = 0; i < rooms.Count; i++)
        {
            best = RoomAt(i) > RoomAt(best) + RiseHysteresis ? i : best;
        }

        return RoomAt(best) >= RoomAt(0) + WorthRising ? RiseAt(best, highest) : 0;

        float RoomAt(int step)
        {
            if (float.IsNaN(rooms[step]))
            {
                float pitch = Pitch + MathF.Min(step * RiseStep, highest);
                rooms[step] = Room(pivot, Behind(pitch, Heading + aside), Reach);
            }

            return rooms[step];
        }

        int FirstWith(float room, int before)
        {
            for (int i = 0; i < before; i++)
            {
                if (RoomAt(i) >= room)
                {
                    return i;
                }
            }

            return -1;
        }
    }

    private static Vector3 Ahead(Vector3 pivot, Vector3 stride)
    {
        float length = stride.Length() * Foresight;
        if (length < 1e-3f)
        {
            return pivot;
        }

        var way = Vector3.Normalize(stride);
        return pivot + (way * (Solids.Cast(pivot, way, length, LensRadius)?.Distance ?? length));
    }

    // Up at once, so that the figure never fills the view, and down only once a lower rise has done for a while.
    private void Settle(float chosen)
    {
        if (chosen >= wantedLift)
        {
            (wantedLift, lowerSince) = (chosen, double.NaN);
        }
        else if (double.IsNaN(lowerSince))
        {
            lowerSince = Clock.RealNow;
        }
        else if (Clock.RealNow - lowerSince >= SettleDelay)
        {
            (wantedLift, lowerSince) = (chosen, double.NaN);
        }
    }

    private static float RiseAt(int step, float highest) => MathF.Min(step * RiseStep, highest);

    private void Turn(Controls controls, float seconds)
    {
        var drag = controls.ViewDrag * (DegreesPerScreenHeight / MathF.Max(1, App.Current.ScreenSize.Y));
        Heading = (Heading - drag.X + (controls.Axis(Key.Right, Key.Left) * KeyTurnSpeed * seconds)) % 360;
        Pitch = Math.Clamp(Pitch + drag.Y + (controls.Axis(Key.Up, Key.Down) * KeyTiltSpeed * seconds), View.LeastPitch, View.MostPitch);
    }

    private readonly record struct Span(float Least, float Most)
    {
        public float Clamp(float distance) => Math.Clamp(distance, Least, MathF.Max(Least, Most));
    }
}
