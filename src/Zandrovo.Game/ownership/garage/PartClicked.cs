using Scripts.Garage;

namespace Scripts.Parts_Scripts;

/// <summary>The parts screen: lists every part of a kind and hands any of them over for nothing.</summary>
public sealed class PartClicked : Component
{
    public required Template scrollableItem_Button;
    public required SceneObject itemScrollable_Canvas;
    public required SceneObject itemScrollable_ViewPort;
    public required Label scrollableTitle_Text;
    public required DialougeBox dialougeBox;

    /// <summary>The part of <see cref="parts1"/> that is in the preview.</summary>
    public int index;
    public Parts? parts1;

    /// <summary>The preview: its first child is the picture, and its first label the name.</summary>
    public required Button Button;
    public required Label price;
    public required ShopCounter counter;
    public required AudioSource takenSound;

    public static PartClicked? instance { get; private set; }

    public void OnPartButtonClicked(Parts parts)
    {
        if (parts != parts1)
        {
            // A new kind opens on its first part that is still to be had.
            var first = ListedPart.AllOf(parts).MinBy(part => part.Copy.isBought);
            (parts1, index) = (parts, first.Index);
            Preview(first.Picture, first.Name, first.Model.price);
        }

        scrollableTitle_Text.Text = parts.name;
        PartList.Fill(itemScrollable_ViewPort, scrollableItem_Button, ListedPart.AllOf(parts)
            .Select(part => new ListItem(part.Picture, part.Name, () => ShowDialougeBox(index = part.Index, parts))));
        itemScrollable_Canvas.SetActive(true);
    }

    public void ShowDialougeBox(int partIndex, Parts parts)
    {
        var part = ListedPart.At(parts, partIndex);
        var prompt = part.Copy.isBought ? "This one is yours already." : "Take it? It is on the house.";
        var text = part.DescribeTo(DataManager.Live.Player);
        PartQuestion.Ask(dialougeBox, part.Name, text, part.Picture, prompt, () => Take(parts, partIndex));
    }

    public void ActiveDilougeBox() => dialougeBox.Owner.SetActive(true);

    /// <summary>Asks about the part in the preview, as a tap on its entry does.</summary>
    public void AskAboutPreview()
    {
        ShowDialougeBox(index, parts1!);
        ActiveDilougeBox();
        dialougeBox.dialougeBox_Canvas.SetActive(true);
    }

    public void Preview(Sprite? picture, string name, int listPrice)
    {
        Button.Owner.Children[0].Get<Image>()!.Sprite = picture;
        Button.Caption.Text = name;
        price.Text = $"{listPrice}Coins";
        counter.Show(parts1!, index);
    }

    protected override void OnStart() => instance = this;

    private void Take(Parts parts, int partIndex)
    {
        DataManager.Live.Change(player => DataManager.Live.GetSavedPart(parts, player)![partIndex].isBought = true);
        takenSound.Play();
        counter.Show(parts, partIndex);
        OnPartButtonClicked(parts);
    }
}
