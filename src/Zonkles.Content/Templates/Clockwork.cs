using Zonkles.Engine.Hosting;
using Zonkles.Engine.Scenes;

namespace Zonkles.Content.Templates;

/// <summary>Poses its object in every frame, from the seconds since it was shown or last wound back.</summary>
public sealed class Clockwork(Action<SceneObject, float> pose) : Component, IFrameUpdate
{
    private double startedAt;

    public void Rewind() => startedAt = Clock.Now;

    public void OnFrame() => pose(Owner, (float)(Clock.Now - startedAt));

    protected override void OnEnable()
    {
        Rewind();
        OnFrame();
    }
}
