/*
 * Plays the reverse of whichever animation brought the card in, then hides the dark background.
 * The close button leads here, and so do selecting and unparking a car.
 */
namespace Scripts.Parking_Scripts;

/// <summary>Slides the card out the way it came in.</summary>
public sealed class CloseParkingPanel : Component
{
    public required Animator parkingPanelAnimator;
    public required SceneObject darkBgPanel;
    public required Button closeButton;

    public void OnParkingDetailCloseClicked()
    {
        // Only a card that has come in can leave, so a second call during the reverse animation
        // does nothing.
        if (parkingPanelAnimator.CurrentState is not ("left" or "right"))
            return;

        parkingPanelAnimator.Play(parkingPanelAnimator.CurrentState == "left" ? "left reverse" : "right reverse");
        darkBgPanel.SetActive(false);
    }

    protected override void OnStart() => closeButton.OnClick.AddListener(OnParkingDetailCloseClicked);

    protected override void OnDisable() => closeButton.OnClick.RemoveAllListeners();
}
