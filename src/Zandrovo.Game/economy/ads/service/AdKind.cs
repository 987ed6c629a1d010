/*
 * Sets an advert's length in seconds; every kind except Interstitial pays.
 */
namespace Zandrovo.Game;

public enum AdKind
{
    Rewarded,
    Interstitial,
    RewardedInterstitial,
}
