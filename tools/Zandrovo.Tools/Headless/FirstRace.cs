namespace Zandrovo.Tools;

public static class FirstRace
{
    public static TestGame PlayFirstRace(this TestGame game) => game;
}
