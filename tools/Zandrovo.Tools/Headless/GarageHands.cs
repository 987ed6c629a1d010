namespace Zandrovo.Tools;

/// <summary>What the tests and the shots of the garage have in common.</summary>
public static class GarageHands
{
    /// <summary>Gives the player every part of every kind.</summary>
    public static void OwnEveryPart(this Player player)
    {
        foreach (var part in PartKind.All.SelectMany(kind => kind.ListOf(player)))
            part.isBought = true;
    }

    extension(TestGame game)
    {
        public ChangeCar CarOnLift => game.Find<SpawnCar>().car!.Get<ChangeCar>()!;

        public TestGame TapWheel(bool isLeft) => game.ClickInWorld(game.CarOnLift.wheels[isLeft ? 0 : 1].Owner.WorldPosition);

        /// <summary>On the windows, clear of any sticker.</summary>
        public TestGame TapBody() => game.ClickInWorld(game.CarOnLift.Owner.WorldPosition + new Vector2(0, 38) / Screen.PixelsPerWorldUnit);
    }
}
