using Zonkles.Engine.Scenes;

namespace Zonkles.Engine.Hosting;

/// <summary>Builds a fresh tree of objects that is not yet on the stage.</summary>
public delegate SceneObject Template();

public sealed record SceneDefinition(string Name, Template Build);

/// <summary>What an app is made of: its scenes in build order and the templates that can be asked for by path.</summary>
public sealed record AppContent(IReadOnlyList<SceneDefinition> Scenes, IReadOnlyDictionary<string, Template> Templates);
