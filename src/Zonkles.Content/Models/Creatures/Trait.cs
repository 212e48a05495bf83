using Zonkles.Engine.Graphics;

namespace Zonkles.Content.Models.Creatures;

/// <summary>The mount that a trait is sculpted at. A trait for a paired mount is the left one of its pair.</summary>
public enum Mount
{
    /// <summary>The body's own origin, for traits that find their place on its hulls.</summary>
    Skin,
    Crown,
    Ears,
    Hand,
    Back,
    Tail,
    Wings,
}

/// <summary>Something that a creature wears, holds or grows, and that fits any body.</summary>
/// <param name="Rise">
/// How far it reaches above the crown, so that a creature's height is known without meshing it. A tail counts from the rump,
/// and a trait on the skin from the middle of the head.
/// </param>
public sealed record Trait(Mount Mount, Action<Sculptor, Coat, BodyPlan> Sculpt, float Rise = 0)
{
    public static Trait At(Mount mount, Action<Sculptor, Coat> sculpt, float rise = 0) => new(mount, (s, c, _) => sculpt(s, c), rise);

    public static Trait OnFace(Action<Easel, Coat> draw) => new(Mount.Skin, (s, c, body) => draw(body.Face(s), c));

    /// <summary>The same trait with another trim colour than its wearer's.</summary>
    public Trait In(Rgba trim) => this with { Sculpt = (s, c, body) => Sculpt(s, c with { TrimColor = trim }, body) };
}
