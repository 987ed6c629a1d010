/*
 * Builds the Help modal, whose body switches between two groups: the wheel of topics with the card
 * of keys, and a group that holds the page of the chosen topic. AddTo creates the modal once and
 * returns it, so the caller decides when it opens. A press on the wheel runs the action made by
 * Opens, which replaces the old page and has the navigation show it. The navigation exists before
 * the wheel is filled, because the tour and the story take its ShowMainPanel as their way out.
 */
namespace Zandrovo.Game;

/// <summary>Help: a wheel of topics beside the race's keys. A topic takes the whole panel until Back is pressed.</summary>
internal static class HelpPanel
{
    /// <summary>
    /// From the middle of the wheel to the middle of a key. The wheel's group reaches 216 to each
    /// side, and a key 116 wide reaches 148 + 58 = 206, or 212 when hovered.
    /// </summary>
    private const float WheelRadius = 148;

    public static Modal AddTo(Scene scene)
    {
        var help = new Modal(scene, "Help", 816, 572).ClosesItself();
        var (index, topic) = (help.Group("Topics"), help.Group("Topic").Hidden());
        var navigation = help.Body.Add(new BackButtonController
        {
            mainPanel = index,
            panels = [topic],
            backButton = help.Button("Back", "Back").Dock(Anchor.BottomLeft, 136, Theme.ButtonHeight).AsWayBack(),
        });
        // Closing Help also returns to the wheel, so that the next opening does not start on the
        // last topic.
        help.CloseButton.Does(navigation.ShowMainPanel);

        AddKeys(index.Panel("Inset").Dock(Anchor.Right, 320, 476));
        AddWheel(index.Group("Wheel").Dock(Anchor.Left, 432, 432),
        [
            ("Driving", "Flag", "How to win", Opens(HelpTopics.Driving)),
            ("Tour", "Dealership", "What is where", Opens(page => HelpTopics.Tour(page, navigation.ShowMainPanel))),
            ("Credits", "People", "How it was made", Opens(HelpTopics.Credits)),
            ("Story", "Book", "Why we race", Opens(page => HelpTopics.Story(page, navigation.ShowMainPanel))),
        ]);
        return help;

        // Built afresh at each opening, because the tour and the story play only once.
        Action Opens(Func<SceneObject, ISceneNode> build) => () =>
        {
            // The old page goes first, or each opening would add one more page to the same group.
            topic.DestroyChildren();
            new Template(parent => build(parent.Group("Page"))).Spawn(topic);
            navigation.ShowPanel(0);
        };
    }

    private static void AddWheel(SceneObject wheel, (string Name, string Icon, string Blurb, Action Open)[] topics)
    {
        wheel.Picture("help/Wheel");
        // The hint stays; the topic that is pointed at adds its blurb under it.
        var hubIcon = wheel.Picture("icons-large/Road").Dock(Anchor.Center, new Vector2(0, -26));
        wheel.Text("Pick a topic").Tinted(Theme.Amber).Dock(Anchor.Center, 152, 24, 0, 18);
        var hubText = wheel.Text("", TextStyle.Small).Tinted(Theme.Silver).Dock(Anchor.Center, 144, 16, 0, 40);
        foreach (var (index, (name, icon, blurb, open)) in topics.Index())
        {
            // SinCosPi counts in half turns, so 2 * index / count spreads the topics over a full
            // circle. Four topics give the spokes (0, 1), (1, 0), (0, -1) and (-1, 0).
            var (sin, cos) = float.SinCosPi(2f * index / topics.Length);
            var (button, spoke) = (wheel.BlankButton(name, index == 0 ? ButtonStyle.Primary : ButtonStyle.Plain), new Vector2(sin, cos));
            var picture = button.Sized(116, 100).Picture($"icons-large/{icon}").Dock(Anchor.Top, new Vector2(0, 8));
            button.Text(name, TextStyle.Bold).Dock(Anchor.Bottom, 112, 28, 0, 8);
            button.Owner.Position = spoke * WheelRadius;
            // Progress 0 gives the resting place set above, and progress 1 moves the key from 148
            // to 154 along its own spoke.
            button.With(new Animator().Define("Hover", 0.1f, progress => button.Owner.Position = spoke * (WheelRadius + 6 * progress)));

            var slot = button.Owner.Add(new WeaponWheelButtonController
            {
                ID = index,
                itemName = blurb,
                itemText = hubText,
                selectedItem = hubIcon,
                icon = picture.Sprite!,
            });
            var pointer = button.Owner.Add(new PointerTrigger());
            // The cast gives the method group a delegate type, without which + could not join the
            // two.
            var leave = (Action)slot.Deselected + slot.HoverExit;
            pointer.OnEnter.Bind((Action)slot.Selected + slot.HoverEnter);
            pointer.OnExit.Bind(leave);
            // A press can hide the wheel before the pointer has left the key, so it runs the
            // leaving steps itself, ahead of opening the topic.
            button.Does(leave).Does(open);
        }
    }

    private static void AddKeys(Image card)
    {
        card.Text("In a race", TextStyle.Bold).Tinted(Theme.Amber).Dock(Anchor.Top, 280, 28, 0, 16);
        foreach (var (row, (key, action)) in GuideBook.Current.keys.Index())
        {
            // Rows are 54 apart and 44 high, so row 0 starts at 56 and row 1 at 110. The picture
            // is found by the key's name, so each key in the guide book needs one.
            card.Picture($"help/Key {key}").At(24, 56 + row * 54, 100, 44);
            card.Text(action, alignment: Anchor.Left).At(144, 56 + row * 54, 160, 44);
        }
        card.Text("Shift up when the revs\nare in the green band.").Tinted(Theme.Green).Dock(Anchor.Bottom, 296, 56, 0, 20);
    }
}
