using Zonkles.Engine.Graphics;

namespace Zonkles.Content.Models.Creatures;

/// <summary>One moving piece of a figurine, sculpted round the point that it turns on.</summary>
public sealed record Piece(Vector3 Pivot, Model Model);

/// <summary>A look put together: in pieces that move, and whole for pictures. Nothing is meshed until it is drawn.</summary>
public sealed class Figurine
{
    private const float HatSink = 0.05f;
    private const float WingSize = 0.88f;

    // Roughly how large these are, which decides from how far away they are still drawn.
    private const float LimbSize = 0.25f;
    private const float TraitSize = 0.3f;
    private const float PropSize = 0.12f;

    private static readonly Vector3 Flip = new(-1, 1, 1);

    private readonly Look look;

    public Figurine(Look look)
    {
        this.look = look;
        var body = look.Body;
        bool winged = look.Has(Mount.Wings);
        Trunk = Moving(s =>
        {
            SculptTrunk(s);
            if (winged)
            {
                Array.ForEach(Pair(body.Shoulder, SculptArm), arm => Place(s, arm));
            }
        });
        Flappers = winged
            ? Pair(body.WingRoot, (s, _) => Sculpt(s, Mount.Wings, size: WingSize))
            : body.Arms == Arms.None ? [] : Pair(body.Shoulder, SculptArm);
        Feet = body.Legs is Legs.None or Legs.Hover ? [] : Pair(default, (s, _) => SculptLeg(s));
        Whole = new Model(s =>
        {
            Trunk.SculptInto(s);
            Array.ForEach([.. Flappers, .. Feet], piece => Place(s, piece));
        });
    }

    public Model Trunk { get; }

    /// <summary>Left and right: the wings if it has any, and otherwise the arms if it has those.</summary>
    public Piece[] Flappers { get; }

    /// <summary>Left and right, or none.</summary>
    public Piece[] Feet { get; }

    public Model Whole { get; }

    // The finest level is for portraits; in the world it would cost more than it shows.
    private static Model Moving(Action<Sculptor> sculpt) => new(sculpt) { FinestLevel = 1 };

    private static Piece[] Pair(Vector3 leftPivot, Action<Sculptor, bool> sculptLeftOrRight) =>
    [
        new(leftPivot, Moving(s => sculptLeftOrRight(s, false))),
        new(leftPivot * Flip, Moving(s =>
        {
            using var mirrored = s.At(default, Vector3.Zero, Flip);
            sculptLeftOrRight(s, true);
        })),
    ];

    private static void Place(Sculptor s, Piece piece)
    {
        using var placed = s.At(piece.Pivot);
        piece.Model.SculptInto(s);
    }

    private void SculptTrunk(Sculptor s)
    {
        var body = look.Body;
        body.Sculpt(s, look.Coat, body);
        new FacePainter(s, look).Draw();
        Sculpt(s, Mount.Skin);
        Sculpt(s, Mount.Crown, body.Crown - (Vector3.UnitY * HatSink), new(-4, 0, -6), body.HatSize);
        Sculpt(s, Mount.Back, body.Back);
        Sculpt(s, Mount.Tail, body.Rump);
        s.Mirrored(() => Sculpt(s, Mount.Ears, body.Head.At(90, 0.74f) - new Vector3(0.03f, 0.03f, 0), new(0, 0, -24), body.HatSize));
    }

    private void SculptLeg(Sculptor s)
    {
        if (s.Shows(LimbSize))
        {
            using var coarse = s.Trimming();
            Limbs.Leg(s, look.Body, look.Coat);
        }
    }

    private void SculptArm(Sculptor s, bool isRight)
    {
        bool holds = isRight && look.Has(Mount.Hand);
        if (holds && s.Shows(PropSize))
        {
            // Beside a head that is wider than the shoulders, a prop leans out to clear the face.
            float overhang = MathF.Max(0, look.Body.Head.Radii.X - look.Body.Shoulder.X);
            Sculpt(s, Mount.Hand, Limbs.Grip, new(10, 0, -4 - (overhang * 70)));
        }

        if (s.Shows(PropSize))
        {
            using var coarse = s.Trimming();
            Limbs.Arm(s, look.Body.Arms, look.Coat, holds);
        }
    }

    private void Sculpt(Sculptor s, Mount mount, Vector3 position = default, Vector3 turn = default, float size = 1)
    {
        if (!s.Shows(mount is Mount.Back or Mount.Hand ? PropSize : TraitSize))
        {
            return;
        }

        // Markings keep the face's own tolerance, or they would not lie under it.
        using var placed = s.At(position, turn, size);
        using var coarse = mount == Mount.Skin ? s.Coarser(1) : s.Trimming();
        foreach (var trait in look.Traits.Where(trait => trait.Mount == mount))
        {
            trait.Sculpt(s, look.Coat, look.Body);
        }
    }
}
