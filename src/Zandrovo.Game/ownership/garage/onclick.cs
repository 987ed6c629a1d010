using Scripts.Car_Scripts;

namespace Scripts.Parts_Scripts;

#pragma warning disable CS8981 // An established name.

/// <summary>On every list entry that asks a question: shows the dialog, and then the preview or the garage's equip control.</summary>
public sealed class onclick : Component
{
    public SceneObject? canvas;

    /// <summary>With <see cref="buttonImage"/>, of the entry that was tapped last.</summary>
    public Label? buttontext;
    public Image? buttonImage;
    public SceneObject? Equip;

    public void OnClicked()
    {
        // An entry whose tap has replaced its own list has asked nothing.
        if (IsOn)
            canvas?.Children[0].SetActive(true);
    }

    public void Spawn()
    {
        if (Scenes.Active.BuildIndex == SceneList.Parts && PartClicked.instance is { IsAlive: true, parts1: { } parts } shop)
        {
            // Off and on again, so that the part drops onto the stand anew.
            shop.Button.Owner.SetActive(false);
            shop.Button.Owner.SetActive(true);
            UpdateButton(shop.index, parts);
        }
        else if (Scenes.Active.BuildIndex == SceneList.Garage)
        {
            Equip = CarBodyClicked.Instance?.Equip;
            Equip?.SetActive(true);
        }
    }

    public void UpdateButton(int index, Parts parts)
    {
        if (Stage.Ui.LastClicked?.Owner.Children is not [var picture, var label, ..])
            return;

        (buttonImage, buttontext) = (picture.Get<Image>()!, label.Get<Label>()!);
        Log.Info(buttontext.Text);
        PartClicked.instance?.Preview(buttonImage.Sprite, buttontext.Text, DataManager.Live.GetPart(parts)![index].price);
    }

    protected override void OnFrame()
    {
        if (canvas is { IsActiveInScene: true })
            return;

        canvas = Scenes.Find("Canvas_Dialouge");
        if (canvas is null)
            Log.Error("Canvas not found in the scene with the specified name.");
    }
}
