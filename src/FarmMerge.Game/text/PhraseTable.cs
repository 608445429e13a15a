namespace FarmMerge.Game;

/// <summary>The phrases of one screen's table, kept in the order they were written.</summary>
internal sealed class PhraseTable
{
    private readonly List<Phrase> all = [];

    public IReadOnlyList<Phrase> All => all;

    public Phrase Add(string en, string zh)
    {
        var phrase = new Phrase(en, zh);
        all.Add(phrase);
        return phrase;
    }
}
