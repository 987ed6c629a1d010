/*
 * Collects the large emblems into one sheet, saved apart from the small icons, so names such as
 * Gift can serve in both. The emblem methods return bare drawings; the outline is added here, and
 * a new emblem needs the same call to match its neighbours.
 */
namespace Zandrovo.Studio.Interface;

/// <summary>The 28 x 28 icons of the main menu's dock and mode cards.</summary>
public sealed class InterfaceEmblems : IRecipe
{
    public void Bake(Oven oven) => oven.Save("icons-large", new Sheet()
        .Add("Dealership", PlaceEmblems.Dealership().Inked())
        .Add("Parking", PlaceEmblems.Parking().Inked())
        .Add("Fuel", PlaceEmblems.Fuel().Inked())
        .Add("Showcase", PlaceEmblems.Showcase().Inked())
        .Add("Store", PlaceEmblems.Store().Inked())
        .Add("Quiz", PlaceEmblems.Quiz().Inked())
        .Add("Wash", PlaceEmblems.Wash().Inked())
        .Add("Wrench", PlaceEmblems.Wrench().Inked())
        .Add("Gift", ModeEmblems.Gift().Inked())
        .Add("Trophy", ModeEmblems.Trophy().Inked())
        .Add("Flag", ModeEmblems.Flag().Inked())
        .Add("Timer", ModeEmblems.Timer().Inked())
        .Add("Road", ModeEmblems.Road().Inked())
        .Add("Dice", ModeEmblems.Dice().Inked())
        .Add("Skull", ModeEmblems.Skull().Inked())
        .Add("People", ModeEmblems.People().Inked())
        .Add("Book", ModeEmblems.Book().Inked()));
}
