namespace FarmMerge.Game;

/// <summary>The phrases one screen uses, kept in the order they were written.</summary>
internal sealed class PhraseTable
{
    private readonly List<Phrase> all = [];

    public IReadOnlyList<Phrase> All => all;

    public Phrase Add(string key)
    {
        var phrase = Phrase.Keyed(key);
        all.Add(phrase);
        return phrase;
    }
}
