/*
 * Numbers the badges 0 to 9 by position, so reordering changes values.
 */
namespace Zandrovo.Game;

public enum BadgeType
{
    ASPIRANT,
    FRONT_RUNNER,
    LAP_MASTER,
    PIT_MASTER,
    LEAD_MASTER,
    EXPERT_MASTER,
    ULTIMATE_MASTER,
    BLACK_MASTER,
    DRAG_MASTER,
    SUPER_ULTIMATE,
}
