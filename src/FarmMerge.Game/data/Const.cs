namespace FarmMerge.Game;

/// <summary>Store identifiers the main menu builds its store addresses from; local values until a store is chosen.</summary>
public static class Const
{
    public static string AndroidBuddleId = "local.farmmerge.game";
    public static int appid;
}
