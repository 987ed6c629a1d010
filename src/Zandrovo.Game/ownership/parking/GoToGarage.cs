/*
 * The button zooms the camera in and opens a yes-or-no dialog. Yes hands the selected car's index
 * to the garage and loads its scene, while no zooms back out.
 */
namespace Scripts.Parking_Scripts;

/// <summary>Zooms in on the workshop's door and offers to take the selected car through it.</summary>
public sealed class GoToGarage : Component
{
    public required Button gotoGarageButton;
    public required DialougeBox dialougeBox;
    public required Animator cameraAnimator;

    protected override void OnStart() => gotoGarageButton.OnClick.AddListener(Ask);

    protected override void OnDestroy() => gotoGarageButton.OnClick.RemoveAllListeners();

    private static void Go()
    {
        // Set before the scene is loaded, so that the garage can find which car it is to show.
        DataManager.Live.garageCarIndex = DataManager.Live.Player.selectedCarIndex;
        Scenes.Load(SceneList.Garage);
    }

    private void Ask()
    {
        cameraAnimator.Play("ZoomIn");
        dialougeBox.ShowDialougeBox("Go To Garage", "Go to garage ?", DialougeBox.YesOrNo(Go, Stay), Stay);
    }

    private void Stay() => cameraAnimator.Play("Zoom Out");
}
