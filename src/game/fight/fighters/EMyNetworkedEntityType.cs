/*
 * Tells kinds of entity apart; MyEntityBaseModel sets Player for every instance.
 */
namespace XQ.Enums;

public enum EMyNetworkedEntityType
{
    Player = 0,
}
