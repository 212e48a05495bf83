namespace Zonkles.Engine.Scenes;

/// <summary>Objects of which one shows at a time.</summary>
public static class Alternatives
{
    /// <summary>Shows one and hides the others; an index that none has hides them all.</summary>
    public static void ShowOnly(this IReadOnlyList<SceneObject> objects, int index)
    {
        for (int i = 0; i < objects.Count; i++)
        {
            objects[i].Active = i == index;
        }
    }
}
