/*
 * Fills the profile card from the live player data and plays the slides of two panels.
 * ChangeDetails runs at the start and again whenever ExtendedSidebar.OnSidebarDataChanged is
 * raised. Each click handler plays the slide its flag asks for and then flips the flag, and the
 * profile view moves only while extendedSidebarSlideIn is set.
 */
namespace Scripts.Menu;

/// <summary>The menu's profile card. It also slides the expanded sidebar, and the career view on that, in and out.</summary>
public sealed class Sidebar : Component
{
    public const string SlideIn = "Slide In";
    public const string SlideOut = "Slide Out";

    public required Image avatar_Image;
    public required Image flag_Image;
    public required Label countryName_Text;
    public required Label playerName_Text;
    public required Label carName_Text;
    public required Label noOfRacesPlayed_Text;
    public required Label fuel_Text;
    public required Label coin_Text;
    public required SceneObject blackBackground;
    public required Animator profileViewAnimator;
    public required Animator extendedSidebarAnimator;

    // Each says which way its panel goes next.
    private bool slideIn;
    private bool extendedSidebarSlideIn;

    public void ChangeDetails()
    {
        var (data, player) = (DataManager.Live, DataManager.Live.Player);
        playerName_Text.Text = player.name;
        coin_Text.Text = $"{player.coins}";
        avatar_Image.Sprite = data.AvatarData.avatars[player.avatarIndex].avatarImage;
        flag_Image.Sprite = data.FlagData.flags[player.flagIndex].flagImage;
        // The country's name is the name of the flag's sprite, so renaming a flag image changes
        // the text shown.
        countryName_Text.Text = flag_Image.Sprite.Name;
        noOfRacesPlayed_Text.Text = player.totalNumberOfRacesPlayed == 1 ? "1 Race" : $"{player.totalNumberOfRacesPlayed} Races";
        // The car list is indexed only once a selected car is known to exist.
        carName_Text.Text = player.SelectedCar is null ? "No Car" : data.CarData.cars[player.selectedCarIndex].name;
        if (player.SelectedCar is { } car)
            fuel_Text.Text = $"{car.petrol} %";
    }

    public void OnSidebarClicked()
    {
        // The flag starts false, so the first click plays Slide Out and the second Slide In.
        extendedSidebarAnimator.Play(extendedSidebarSlideIn ? SlideIn : SlideOut);
        extendedSidebarSlideIn = !extendedSidebarSlideIn;
    }

    public void OnSidebarHideButtonClicked()
    {
        if (!extendedSidebarSlideIn)
            return;

        profileViewAnimator.Play(slideIn ? SlideIn : SlideOut);
        // Goes by the flag before it flips, so the background comes on with Slide In and goes off
        // with Slide Out.
        blackBackground.SetActive(slideIn);
        slideIn = !slideIn;
    }

    protected override void OnStart()
    {
        ChangeDetails();
        ExtendedSidebar.OnSidebarDataChanged += ChangeDetails;
    }

    /// <summary>
    /// The event is reached through the class, not an instance, so a handler left on it would keep
    /// this card referenced and be called after its destruction.
    /// </summary>
    protected override void OnDestroy() => ExtendedSidebar.OnSidebarDataChanged -= ChangeDetails;
}
