using Zonkles.Engine.Scenes;

namespace Zonkles.Content.Screens.Kit;

/// <summary>Lets a screen be written as one expression and still hand out its parts.</summary>
public static class Chaining
{
    public static SceneObject As(this SceneObject built, out SceneObject kept) => kept = built;

    /// <summary>Hands out one of the object's components.</summary>
    public static SceneObject Its<T>(this SceneObject built, out T component)
        where T : Component
    {
        component = built.Get<T>();
        return built;
    }
}
