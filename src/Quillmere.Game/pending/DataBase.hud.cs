/*
 * Holds loading flags and the player's status, whose GET_STAGE_STAT answers 0 for every stat.
 */
namespace Quillmere.Game;

public sealed partial class DataBase
{
    public bool DEMON_DEAL_ON;
    public bool DATA_LOADING_COMPT;
    public PlayerData PLAYER_STATUS = new();

    public void LOAD_DATA() { }

    public sealed class PlayerData
    {
        public float GET_STAGE_STAT(string stat) => 0;
    }
}
