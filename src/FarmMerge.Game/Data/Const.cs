using FarmMerge.Engine;

namespace FarmMerge.Game;

/// <summary>
/// Store identifiers the main menu builds its store addresses from: the app's numeric id in the iOS
/// store and its Android package id, with the three hosts of the pages. Settings of the current host,
/// local values unless "services.json" gives others (<see cref="StorePages"/>).
/// </summary>
public static class Const
{
    public static string AndroidBuddleId
    {
        get => Pages.AndroidBundleId;
        set => Pages = Pages with { AndroidBundleId = value };
    }

    public static int appid
    {
        get => Pages.AppId;
        set => Pages = Pages with { AppId = value };
    }

    /// <summary>All of the store page settings of the current host.</summary>
    public static StorePages Pages
    {
        get => Slot.Value;
        set => Slot.Value = value;
    }

    private static Holder Slot => GameHost.Current.Local(static () => new Holder());

    private sealed class Holder
    {
        public StorePages Value = StorePages.Local;
    }
}
