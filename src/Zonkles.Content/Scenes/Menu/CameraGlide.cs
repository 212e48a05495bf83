using Zonkles.Engine.Animation;
using Zonkles.Engine.Scenes;

namespace Zonkles.Content.Scenes.Menu;

/// <summary>Lets a camera that is switched on fly in from wherever the last one stood, in place of a cut.</summary>
/// <param name="viewpoint">An object that the cameras share, which stays with whichever of them is on.</param>
internal sealed class CameraGlide(SceneObject viewpoint) : Component, ILateUpdate
{
    private const float Seconds = 0.7f;

    private Vector3 position;
    private Quaternion rotation;

    public void OnLateFrame() => viewpoint.PlaceAt(Owner);

    protected override void OnCreate() => (position, rotation) = (Owner.Position, Owner.Rotation);

    protected override void OnEnable()
    {
        Owner.PlaceAt(viewpoint);
        Tween.Move(Owner, position, Seconds).Eased(Ease.OutCubic);
        Tween.Rotate(Owner, rotation, Seconds).Eased(Ease.OutCubic);
    }
}
