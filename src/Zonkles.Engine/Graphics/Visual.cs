using Zonkles.Engine.Hosting;
using Zonkles.Engine.Scenes;

namespace Zonkles.Engine.Graphics;

/// <summary>A model that follows a scene object.</summary>
public readonly record struct VisualPart(SceneObject Joint, Model Model);

/// <summary>Draws a model at its object, or a jointed figure: several models, each of which follows a joint.</summary>
public sealed class Visual : ListedComponent<Visual>
{
    private readonly Model? whole;
    private VisualPart[]? parts;

    public Visual(Model model) => whole = model;

    public Visual(IEnumerable<VisualPart> parts) => this.parts = [.. parts];

    public ReadOnlySpan<VisualPart> Parts => parts ??= [new VisualPart(Owner, whole!)];

    public Material Material { get; set; } = Material.Default;

    /// <summary>Shadows are drawn once and not each frame, so only scenery that never moves may cast them.</summary>
    public bool CastsShadow { get; init; }

    /// <summary>It is not drawn for a camera nearer than this, for what the camera may pass through.</summary>
    public float HiddenWithin { get; init; }

    /// <summary>Never cut away in front of whom the camera follows, for what the player must see however near it comes: a warning.</summary>
    public bool NeverCut { get; init; }

    /// <summary>How far any part can get from the first joint. Given this, a figure out of sight is passed over in one test.</summary>
    public float? Reach { get; init; }

    public Bounds WorldBounds
    {
        get
        {
            var bounds = Bounds.Empty;
            foreach (var (joint, model) in Parts)
            {
                bounds = bounds.Including(model.Bounds.Transformed(joint.WorldMatrix));
            }

            return bounds;
        }
    }

    /// <summary>The frame in which it was last switched on.</summary>
    public long ShownSince { get; private set; }

    /// <summary>The group that decides whether it is drawn, if there is one.</summary>
    public DetailGroup? Group { get; internal set; }

    protected override void OnEnable()
    {
        base.OnEnable();
        ShownSince = Clock.Frame;
    }

    /// <summary>A new object that shows a model.</summary>
    public static SceneObject Of(string name, Model model, Material? material = null) =>
        new SceneObject(name).With(new Visual(model) { Material = material ?? Material.Default });
}
