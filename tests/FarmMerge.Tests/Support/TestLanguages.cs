using FarmMerge.Game;

namespace FarmMerge.Tests;

/// <summary>The languages the tests name, and a phrase's text in Chinese.</summary>
internal static class TestLanguages
{
    public static Language English => Languages.English;

    public static Language Chinese => Languages.ByCode("zh")!;

    public static Language Spanish => Languages.ByCode("es")!;

    public static string Zh(this Phrase phrase) => phrase.In(Chinese);
}
