/*
 * Builds the workshop's door and the way through it to the garage. A tap on the doorway goes to
 * Shutter, which holds the way in and the caption, and the Garage button inside the way in belongs
 * to GoToGarage. That component also gets the animator from CameraZoom, which moves the camera
 * towards the door and fades the signs on the floor canvas.
 */
using Scripts.Parking_Scripts;

namespace Zandrovo.Game;

internal sealed partial class ParkingScreen
{
    private const float ZoomSeconds = 0.5f;

    private Shutter Workshop()
    {
        var doorway = floor.TapArea("Shutter").At(490, 496, 300, 200);
        var wayIn = floor.Group("Way In").Hidden();
        var garage = wayIn.Button("Garage", "Wrench", ButtonStyle.Nitro).Dock(Anchor.Bottom, 176, Theme.ButtonHeight, 0, 36);
        var caption = floor.Panel("Glass").Dock(Anchor.Bottom, 244, 40, 0, 88);
        caption.Text("Parts, paint and dyno");
        // The caption lies over the doorway, so it has to let the pointer through to the tap area
        // beneath.
        caption.BlocksPointer = false;
        var hover = garage.Owner.Add(new PointerTrigger());
        hover.OnEnter.Bind(() => caption.Owner.SetActive(true));
        hover.OnExit.Bind(() => caption.Owner.SetActive(false));
        scene.Add(new GoToGarage { gotoGarageButton = garage, dialougeBox = dialog, cameraAnimator = CameraZoom() });

        var shutter = scene.Add(new Shutter
        {
            shutterButton = doorway,

            // The door arrives just as its sound hits the stop.
            speed = 1.225f,
            shutter = scene.Prop("places/parking/Shutter").AtPixel(320, 248).Owner,
            canClickShutter = true,
            openShutterYScale = 0.02f,
            gotogarageUI = caption.Owner,
            gotoGarageCanvas = wayIn,
            rollSound = scene.Sound("roller"),
        });
        // The shutter needs the doorway when it is made and the doorway needs the shutter's
        // handler, so the tap is bound last.
        doorway.Does(shutter.OnDoorClicked);
        return shutter;
    }

    private Animator CameraZoom()
    {
        // The camera's size is read before any zoom starts. Reading it inside Pose would halve a
        // view that is already reduced.
        var (wholeView, signs) = (camera.OrthographicSize, floor.Owner.Add(new FadeGroup()));
        return camera.Owner.Add(new Animator()).Define("ZoomIn", ZoomSeconds, Pose).Define("Zoom Out", ZoomSeconds, t => Pose(1 - t));

        // "Zoom Out" runs the same pose backwards. The signs follow raw progress and reach zero
        // opacity at one eighth, about 0.06 of the 0.5 seconds; on the way back they return in the
        // last eighth.
        void Pose(float progress)
        {
            var nearness = Ease.SmoothStep(progress);
            camera.OrthographicSize = float.Lerp(wholeView, wholeView / 2, nearness);
            // Scaling the target by nearness takes the camera from the world's origin to the door,
            // so it relies on the camera resting at the origin.
            camera.Owner.Position = Placement.PixelToWorld(320, 270) * nearness;

            // The signs are not part of the world, and would be left hanging in the air.
            signs.Opacity = 1 - 8 * progress;
        }
    }
}
