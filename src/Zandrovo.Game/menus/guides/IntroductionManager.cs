/*
 * Steps through a list of items, typing each text into one shared label while its picture fades
 * in. OnStart shows the item at index 0, and Continue raises the index and goes through the same
 * ShowCurrentItem. Continue also locks its button, which TypeText unlocks when the text is
 * complete. On the last item the final button takes the place of the continue button.
 */
namespace Zandrovo.Game;

/// <summary>Story pages, each a typed text and a picture that fades in.</summary>
public sealed class IntroductionManager : Component
{
    public IReadOnlyList<IntroductionItem> introductionItems = [];
    public required Label displayText;
    public required Button continueButton, finalButton;
    public float typingSpeed = 0.05f;
    public float fadeInDuration = 0.5f;

    private int currentIndex;
    private Routine? typingCoroutine;

    public void Continue()
    {
        currentIndex++;
        continueButton.Interactable = false;
        ShowCurrentItem();
    }

    public void FinalAction() => Log.Info("Final button clicked. Implement your final action here.");

    protected override void OnStart()
    {
        continueButton.Owner.SetActive(false);
        finalButton.Owner.SetActive(false);
        HideAllImages();
        ShowCurrentItem();
    }

    private void ShowCurrentItem()
    {
        // Catches an empty list as well as an index past the end, and leaves the page as it
        // stands.
        if (introductionItems.ElementAtOrDefault(currentIndex) is not { } item)
        {
            Log.Warning("Index out of range for introduction items.");
            return;
        }

        HideAllImages();
        // Two routines typing into one label would mix their texts, so the earlier one has to stop
        // first.
        typingCoroutine?.Stop();
        typingCoroutine = StartRoutine(TypeText(item.text));
        if (item.imageSource is null)
            Log.Warning("No image source assigned for current item.");
        else
            StartRoutine(FadeInImage(item.imageSource));

        var isLast = currentIndex == introductionItems.Count - 1;
        finalButton.Owner.SetActive(isLast);
        continueButton.Owner.SetActive(!isLast);
    }

    private void HideAllImages()
    {
        foreach (var item in introductionItems)
            item.imageSource?.Owner.SetActive(false);
    }

    private IEnumerator<Wait> TypeText(string text)
    {
        yield return Wait.For(Typewriter.Type(displayText, text, typingSpeed));
        continueButton.Interactable = true;
    }

    private IEnumerator<Wait> FadeInImage(Image image)
    {
        // This method is no iterator itself, so the picture is switched on as soon as it is
        // called, and only the returned fade takes time.
        image.Owner.SetActive(true);
        return Tween.Over(fadeInDuration, opacity => image.Color = image.Color.WithAlpha(opacity));
    }

    public sealed record IntroductionItem(string text, Image? imageSource);
}
