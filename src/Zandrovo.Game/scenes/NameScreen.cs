/*
 * Builds the first-run scene as three pages in one place: greeting, name entry and gift. Only the
 * greeting starts visible, and the AskName component is given all three, with their labels and the
 * name field, to lead the player through them. Its handlers are attached after it is constructed,
 * because they are methods of that object. The last button passes on the menu as the next scene.
 */
using Scripts.EnterName;
using Scripts.Helpers;

namespace Zandrovo.Game;

/// <summary>The first run: the guide greets the player, asks for a name and hands over the starting coins.</summary>
internal static class NameScreen
{
    private const float TypingSeconds = 0.2f;

    public static void Build(Scene scene)
    {
        scene.MainCamera();
        AddPlace(scene);
        var hud = scene.Canvas("Hud");

        var greeting = Page(hud, "Greeting", "guide/Portrait");
        var hello = Speech(greeting);
        var next = MainButton(greeting, "Next", "Right");

        var entry = Page(hud, "Name Entry", "guide/Portrait").Hidden();
        Speech(entry).Text = "What do they call you, driver?";
        var field = entry.TextField("Name", "Type your name").At(172, 64, 320, Theme.ButtonHeight);
        // Empty until AskName, which holds it as nameInfo_Text, has something to say about the
        // name.
        var rule = entry.Text("", alignment: Anchor.TopLeft).Tinted(Theme.Pink).At(172, 120, 488, 28);

        var gift = Page(hud, "Gift", "guide/Cheer").Hidden();
        var message = Speech(gift);
        gift.Picture("rewards/Coin Pile").Dock(Anchor.TopRight, new Vector2(24, 24));
        // Plays when the gift page is enabled, so showing the page needs no separate call for the
        // sound.
        gift.With(new AudioSource { Clip = Assets.Effect("purchase"), PlaysOnEnable = true });

        var ask = scene.Add(new AskName
        {
            sceneChanger = scene.Add(new SceneChanger()),
            typeWriterEffect = scene.Add(new TypeWriterEffect { textUI = hello, typeWaitTime = TypingSeconds }),
            achievement_typeWriterEffect = scene.Add(new TypeWriterEffect { textUI = message, typeWaitTime = TypingSeconds }),
            entername_Inputfield = field,
            welcome_Canvas = greeting,
            entername_Canvas = entry,
            achievement_Canvas = gift,
            welcome_Next_ButtonImage = next.Image,
            achievement_Text = message,
            nameInfo_Text = rule,
        });
        // Focus is chained after AskName's handler because the field sits on a page that begins
        // hidden.
        next.Does(ask.OnWelcomeSubmitButtonClicked).Does(field.Focus);
        // The submitted text is ignored, as AskName has the field itself. This way and the button
        // end in the same method.
        field.OnSubmit.Bind(_ => ask.OnNameSubmitButtonClicked());

        // The click takes the keyboard from the field, which needs it back if the name is refused.
        MainButton(entry, "That's me", "Check").Does(field.Focus).Does(ask.OnNameSubmitButtonClicked);
        MainButton(gift, "Let's go", "Flag").Does(() => ask.OnAchievementSubmitButtonClicked(SceneList.Menu));
    }

    private static void AddPlace(Scene scene)
    {
        scene.Backdrop("places/name/Backdrop");
        scene.AnimatedProp("guide/Standing", 2).AtPixel(262, 280);
        scene.Prop("logo/Logo").AtPixel(400, 56);
    }

    /// <summary>
    /// Every page docks at the same corner and size, so a new one has to start hidden or it will
    /// cover the greeting.
    /// </summary>
    private static SceneObject Page(Canvas hud, string name, string portrait)
    {
        var page = hud.Panel().Named(name).Dock(Anchor.BottomRight, 684, 224, Theme.Margin, 40);
        page.Picture(portrait).At(24, 24);
        page.Text("Your crew chief", TextStyle.Small).Tinted(Theme.Silver).At(16, 160, 144, 16);
        return page.Owner;
    }

    /// <summary>
    /// The label spans 26 to 146, but on the entry page the field begins at 64, so the question
    /// there has to stay short enough to end above it.
    /// </summary>
    private static Label Speech(SceneObject page) => page.Text("", TextStyle.Bold, Anchor.TopLeft).At(172, 26, 372, 120);

    private static Button MainButton(SceneObject page, string caption, string icon) =>
        page.Button(caption, icon, ButtonStyle.Primary).Dock(Anchor.BottomRight, 184, Theme.ButtonHeight, 24, 24).AsWayOn();
}
