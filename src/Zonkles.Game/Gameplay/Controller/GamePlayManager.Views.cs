/*
 * Switches between the two camera views. ChangeCameraState flips inTPS and ApplyView turns that
 * flag into a call to Camera_TPP or Camera_FPP, which both end in SetView. Calling either camera
 * method directly changes the view but not inTPS, so the next flip starts from the flag and not
 * from what is on screen.
 */
using Zonkles.Engine.Locomotion;
using Zonkles.Engine.Ui;
using Zonkles.Game.Common;

namespace Zonkles.Game.Gameplay.Controller;

// Third person and first person.
public sealed partial class GamePlayManager
{
    private const float FirstPersonTurnRate = 5;
    private const float ThirdPersonTurnRate = 15;

    /// <summary>Its caption names the view that it leads to.</summary>
    public required Button changeCameraStateBtn { get; init; }

    public required CameraView TPP { get; init; }

    public required CameraView FPP { get; init; }

    public bool inTPS { get; private set; } = true;

    public void ChangeCameraState()
    {
        Click();
        inTPS = !inTPS;
        ApplyView();
    }

    public void Camera_FPP() => SetView(FPP, firstPerson: true);

    public void Camera_TPP() => SetView(TPP, firstPerson: false);

    internal void ApplyView()
    {
        if (inTPS)
        {
            Camera_TPP();
        }
        else
        {
            Camera_FPP();
        }
    }

    private void SetView(CameraView view, bool firstPerson)
    {
        playerInfo.EnableBodyMeshes(!firstPerson);
        var (free, strafe) = (playerInfo.thirdPersonController.FreeMovement, playerInfo.thirdPersonController.StrafeMovement);
        // Free and strafe movement get the same settings, so that turning feels the same when the
        // avatar passes from one to the other.
        free.RotateWithCamera = strafe.RotateWithCamera = firstPerson;
        free.RotationSpeed = strafe.RotationSpeed = firstPerson ? FirstPersonTurnRate : ThirdPersonTurnRate;
        playerInfo.thirdPersonCamera.View = view;
        changeCameraStateBtn.Owner.SetCaption(firstPerson ? "TPP" : "FPP");
    }
}
