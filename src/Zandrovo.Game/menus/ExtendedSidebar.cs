/*
 * Fills the profile from the player's record and the data tables, and stores what the player
 * changes. Avatar and flag share one picker: OpenPicker makes a button for each picture, and a
 * click saves its index, closes the picker, redraws the profile and raises OnSidebarDataChanged. A
 * submitted name is saved and announced in the same way, without a redraw. The picker and the
 * profile are never shown together, and ShowPicker switches between them.
 */
namespace Scripts.Menu;

/// <summary>The expanded profile, where the player changes name, avatar and flag. Every change is saved at once.</summary>
public sealed class ExtendedSidebar : Component
{
    /// <summary>
    /// Counted without spaces at either end.
    /// </summary>
    private const int ShortestName = 4;

    /// <summary>Like the two buttons below, it shows its picture on its first child.</summary>
    public required Template pickerButton;
    public required Button avatar_Button;
    public required Button flag_Button;
    public required TextInput name_InputField;
    public TextInput? country_InputField;
    public TextInput? carName_InputField;
    public required Label noOfRacesWon_Text;
    public required Label xp_Text;
    public required Label badge_Text;

    /// <summary>Its children are the bar's segments. The last is an end mark that is never lit.</summary>
    public required SceneObject progressBackground;
    public required SceneObject selectionViewport_Parent;
    public required SceneObject selectionViewport_Content;
    public required SceneObject playerProfile_Panel;
    public required Button sidebarButton;
    public required Animator extendedSidebarAnimator;
    public required Animator sidebarAnimator;

    /// <summary>
    /// Raised after the change is made, so handlers can read the new values. It is static, so a
    /// subscriber has to remove itself or it is kept alive.
    /// </summary>
    public static event Action? OnSidebarDataChanged;

    public void ChangeDetails()
    {
        var (data, player) = (DataManager.Live, DataManager.Live.Player);
        var flag = data.FlagData.flags[player.flagIndex].flagImage;
        PictureOf(avatar_Button).Sprite = data.AvatarData.avatars[player.avatarIndex].avatarImage;
        PictureOf(flag_Button).Sprite = flag;
        noOfRacesWon_Text.Text = $"Wins {player.numberOfRacesWon}/{player.totalNumberOfRacesPlayed}";
        // This figure comes from the wins, while the badge goes by xpIndex. With a multiplier of
        // 50, 3 wins show XP 150.
        xp_Text.Text = $"XP {player.numberOfRacesWon * data.XPData.xpMultiplier}";
        ShowBadge(data.XPData, player.xpIndex);
        // The car is checked first, because the index is used on the catalogue only when a car is
        // selected.
        carName_InputField?.Text = player.SelectedCar is null ? "No Car Selected" : data.CarData.cars[player.selectedCarIndex].name!;
        name_InputField.Text = player.name;
        country_InputField?.Text = flag.Name;
    }

    /// <summary>
    /// A picture's place in the picker is stored as its index in the table, so the list must not be
    /// filtered or sorted.
    /// </summary>
    public void OnAvatarButtonClicked() =>
        OpenPicker(DataManager.Live.AvatarData.avatars.Select(avatar => avatar.avatarImage), (player, index) => player.avatarIndex = index);

    public void OnFlagButtonClicked() =>
        OpenPicker(DataManager.Live.FlagData.flags.Select(flag => flag.flagImage), (player, index) => player.flagIndex = index);

    public void ClosePicker() => ShowPicker(false);

    public void OnNameSubmitted(string value)
    {
        // A short name is ignored without a message. The trimming is for this test only, and the
        // name is saved as typed.
        if (value.Trim().Length < ShortestName)
            return;

        DataManager.Live.Change(player => player.name = value);
        OnSidebarDataChanged?.Invoke();
    }

    protected override void OnStart()
    {
        ChangeDetails();
        avatar_Button.OnClick.AddListener(OnAvatarButtonClicked);
        flag_Button.OnClick.AddListener(OnFlagButtonClicked);
        name_InputField.OnSubmit.AddListener(OnNameSubmitted);
    }

    protected override void OnDestroy()
    {
        avatar_Button.OnClick.RemoveAllListeners();
        flag_Button.OnClick.RemoveAllListeners();
        name_InputField.OnSubmit.RemoveAllListeners();
    }

    /// <summary>
    /// The button's first child must carry an Image.
    /// </summary>
    private static Image PictureOf(Button button) => button.Owner.Children[0].Get<Image>()!;

    private void ShowBadge(XPData badges, int xp)
    {
        var badge = badges.BadgeOf(xp);
        // A band starts one above the top of the band before it: after a top of 99 it starts at
        // 100.
        var bandStart = badge == 0 ? 0 : badges.XPs[badge - 1].upperCutValue + 1;
        // For a band from 100 to 199, 150 points give 50 / 100, or 0.5. The 1f keeps the division
        // from dropping its fraction, and the last badge has a full bar.
        var progress = badge == badges.XPs.Count - 1 ? 1 : (xp - bandStart) / (badges.XPs[badge].upperCutValue + 1f - bandStart);
        // With 11 children, 0.5 lights 5 of the 10 segments. A full bar gives 10, which still
        // leaves out the end mark at index 10.
        var lit = MathF.Round(progress * (progressBackground.Children.Count - 1));
        badge_Text.Text = badges.XPs[badge].badgeName;
        foreach (var (index, segment) in progressBackground.Children.Index())
            segment.SetActive(index < lit);
    }

    private void OpenPicker(IEnumerable<Sprite> pictures, Action<Player, int> choose)
    {
        // The picker is shared, so the buttons of its last use have to go first.
        selectionViewport_Content.DestroyChildren();
        foreach (var (index, picture) in pictures.Index())
        {
            var button = pickerButton.Spawn(selectionViewport_Content).Named(picture.Name).Get<Button>()!;
            PictureOf(button).Sprite = picture;
            // Each pass of the loop has its own index, so every button keeps the number of its
            // picture.
            button.OnClick.AddListener(() =>
            {
                // Changed before the redraw and the event, which both rely on the new value.
                DataManager.Live.Change(player => choose(player, index));
                ClosePicker();
                ChangeDetails();
                OnSidebarDataChanged?.Invoke();
            });
        }
        ShowPicker(true);
    }

    private void ShowPicker(bool isShown)
    {
        selectionViewport_Parent.SetActive(isShown);
        playerProfile_Panel.SetActive(!isShown);
        // The sidebar can be neither animated nor clicked while the picker is open.
        extendedSidebarAnimator.Enabled = sidebarAnimator.Enabled = sidebarButton.Interactable = !isShown;
    }
}
