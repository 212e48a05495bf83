/*
 * Describes a face as plain data: a kind of eyes, a kind of mouth and whether the cheeks blush,
 * with named combinations ready to use. FacePainter turns these values into shapes, so nothing
 * here holds geometry. The named ones are shared, immutable records that compare by value.
 */
namespace Zonkles.Content.Models.Creatures;

/// <summary>
/// A value without a case of its own in FacePainter.Eye is drawn by OpenEye, as an open eye with no
/// lid.
/// </summary>
public enum Eyes
{
    /// <summary>Dark and glossy all over.</summary>
    Button,
    Wide,
    Lashed,
    Drowsy,
    Hooded,
    Glaring,
    /// <summary>
    /// Only the eye on side 1 shuts; the other is drawn as a button eye.
    /// </summary>
    Winking,
    Laughing,
    Closed,
    Stars,
    Hearts,
    Crossed,
    /// <summary>
    /// Drawn once, in the middle, with side 0, so that it looks neither left nor right.
    /// </summary>
    Single,
}

/// <summary>
/// A value without a case in FacePainter.Lips gets the smile line, to which UnderSmile may add
/// teeth or a tongue.
/// </summary>
public enum Mouth
{
    Smile,
    Open,
    Grin,
    Curled,
    Fangs,
    Tongue,
    BuckTeeth,
    Gasp,
    Smirk,
}

/// <summary>The face that a creature pulls.</summary>
public sealed record Expression(Eyes Eyes, Mouth Mouth, bool Blushes = true)
{
    public static readonly Expression Sweet = new(Eyes.Button, Mouth.Smile);
    public static readonly Expression Happy = new(Eyes.Button, Mouth.Open);
    public static readonly Expression Coy = new(Eyes.Button, Mouth.Curled);
    public static readonly Expression Impish = new(Eyes.Button, Mouth.Fangs);
    public static readonly Expression Eager = new(Eyes.Wide, Mouth.Open);
    public static readonly Expression Beaming = new(Eyes.Wide, Mouth.Grin);
    public static readonly Expression Amazed = new(Eyes.Wide, Mouth.Gasp);
    public static readonly Expression Toothy = new(Eyes.Wide, Mouth.BuckTeeth);
    public static readonly Expression Pretty = new(Eyes.Lashed, Mouth.Smile);
    public static readonly Expression Singing = new(Eyes.Lashed, Mouth.Open);
    public static readonly Expression Sleepy = new(Eyes.Drowsy, Mouth.Smile);
    /// <summary>
    /// Blushes defaults to true, so a face with bare cheeks has to say so.
    /// </summary>
    public static readonly Expression Smug = new(Eyes.Hooded, Mouth.Smirk, Blushes: false);
    public static readonly Expression Bold = new(Eyes.Glaring, Mouth.Smirk, Blushes: false);
    public static readonly Expression Fierce = new(Eyes.Glaring, Mouth.Fangs, Blushes: false);
    public static readonly Expression Wicked = new(Eyes.Glaring, Mouth.Grin, Blushes: false);
    public static readonly Expression Cheeky = new(Eyes.Winking, Mouth.Tongue);
    public static readonly Expression Charming = new(Eyes.Winking, Mouth.Grin);
    public static readonly Expression Jolly = new(Eyes.Laughing, Mouth.Open);
    public static readonly Expression Serene = new(Eyes.Closed, Mouth.Smile);
    public static readonly Expression Dazzled = new(Eyes.Stars, Mouth.Open);
    public static readonly Expression Smitten = new(Eyes.Hearts, Mouth.Curled);
    public static readonly Expression Goofy = new(Eyes.Crossed, Mouth.Tongue);
    public static readonly Expression OneEyed = new(Eyes.Single, Mouth.Fangs);
}
