namespace Zandrovo.Game;

internal sealed partial class MenuScreen
{
    private void AddEconomy()
    {
    }
}
