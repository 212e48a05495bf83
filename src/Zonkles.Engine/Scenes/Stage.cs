using Zonkles.Engine.Graphics;
using Zonkles.Engine.Hosting;

namespace Zonkles.Engine.Scenes;

/// <summary>The active scene and the objects that live in it.</summary>
public static class Stage
{
    private static readonly PerApp<State> Current = new(() => new State());

    public static string SceneName => Current.Value.Scene?.Name ?? "";

    /// <summary>The active scene's place in the build order, or -1 before the first.</summary>
    public static int SceneIndex => Scenes.Index().FirstOrDefault(each => each.Item == Current.Value.Scene, (-1, null!)).Index;

    public static IReadOnlyList<SceneObject> Roots => Current.Value.Roots;

    private static IReadOnlyList<SceneDefinition> Scenes => App.Current.Content.Scenes;

    /// <summary>
    /// Changes the scene at the start of the next frame. The new one runs that whole frame before it is first drawn, so that its
    /// objects have started, its sky is lit and its cameras stand where they follow from: the old one stays on screen till then.
    /// </summary>
    public static void LoadScene(string name) => Current.Value.NextScene =
        Scenes.FirstOrDefault(scene => scene.Name == name) ?? throw new ArgumentException($"There is no scene '{name}'.", nameof(name));

    public static void LoadScene(int buildIndex) => Current.Value.NextScene = Scenes[buildIndex];

    /// <summary>Every component of a kind on the stage, hidden or not. It walks all objects, so it is not for every frame.</summary>
    public static IEnumerable<T> FindAll<T>() => Roots.SelectMany(root => root.FindInTree<T>());

    /// <summary>The template at a path, or null.</summary>
    public static Template? FindTemplate(string path) => App.Current.Content.Templates.GetValueOrDefault(path);

    public static Template GetTemplate(string path) =>
        FindTemplate(path) ?? throw new ArgumentException($"There is no template '{path}'.", nameof(path));

    /// <summary>Puts a built tree on the stage. Its creation and enable callbacks have run when this returns.</summary>
    public static SceneObject Spawn(SceneObject built)
    {
        built.BecomeStageRoot();
        return built;
    }

    /// <summary>Builds a template and puts it on the stage at a world pose, as a root or as the last child of a parent.</summary>
    public static SceneObject Spawn(Template template, Vector3 position, Quaternion rotation, SceneObject? parent = null)
    {
        var built = template();
        built.LocalPosition = parent?.ToLocal(position) ?? position;
        built.LocalRotation = parent is null ? rotation : Quaternion.Conjugate(parent.Rotation) * rotation;
        return parent?.Attach(built) ?? Spawn(built);
    }

    /// <summary>Runs one phase of the frame, after the first start of whatever has been enabled since the last phase.</summary>
    internal static void Each<T>(Action<T> callback)
        where T : class
    {
        while (Current.Value.Unstarted.TryDequeue(out var component))
        {
            component.Start();
        }

        foreach (var member in Roster<T>.Current)
        {
            Guard.Run(member, callback);
        }
    }

    internal static void AddRoot(SceneObject root) => Current.Value.Roots.Add(root);

    internal static void RemoveRoot(SceneObject root) => Current.Value.Roots.Remove(root);

    internal static void QueueStart(Component component) => Current.Value.Unstarted.Enqueue(component);

    internal static void QueueDestruction(SceneObject doomed, double time) => Current.Value.Doomed.Enqueue(doomed, time);

    internal static void BeginFrame()
    {
        var state = Current.Value;
        if (state.NextScene is { } next)
        {
            state.NextScene = null;
            ChangeScene(state, next);
        }
    }

    internal static void EndFrame()
    {
        var state = Current.Value;
        while (state.Doomed.TryPeek(out _, out double time) && time <= Clock.Now)
        {
            state.Doomed.Dequeue().DestroyNow();
        }
    }

    private static void ChangeScene(State state, SceneDefinition next)
    {
        while (state.Roots.Find(root => !root.SurvivesSceneChange) is { } root)
        {
            root.DestroyNow();
        }

        state.Scene = next;
        Lighting.Reset();
        Log.Info($"Scene loaded: {next.Name}");
        Guard.Run(next, static scene => Spawn(scene.Build()));
    }

    private sealed class State
    {
        public List<SceneObject> Roots { get; } = [];

        public Queue<Component> Unstarted { get; } = new();

        public PriorityQueue<SceneObject, double> Doomed { get; } = new();

        public SceneDefinition? Scene { get; set; }

        public SceneDefinition? NextScene { get; set; }
    }
}
