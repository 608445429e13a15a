namespace FarmMerge.Game;

/// <summary>How a stored value is kept: a 32-bit int, a 64-bit number as base-10 text, or text.</summary>
public enum StoredKind
{
    Int,
    Number,
    Text,
}

/// <summary>One key of the settings store: its name, its kind and what a read of it gives while it is absent.</summary>
public abstract record StoredKey(string Name, StoredKind Kind)
{
    /// <summary>The default as the store would hold it.</summary>
    public abstract string DefaultText { get; }

    public void Delete() => Stored.Delete(Name);
}

/// <param name="Counts">it counts something the player has, so a value below zero reads as 0</param>
public sealed record IntKey(string Name, int Default, bool Counts = false) : StoredKey(Name, StoredKind.Int)
{
    public override string DefaultText => Default.ToString(System.Globalization.CultureInfo.InvariantCulture);

    public int Read() => Counts ? Stored.IntCount(Name, Default) : Stored.Int(Name, Default);

    public void Write(int value) => Stored.SetInt(Name, value);
}

/// <param name="Counts">it counts something (coins, points, moves, pieces), so a value below zero reads as 0</param>
public sealed record NumberKey(string Name, long Default, bool Counts = false) : StoredKey(Name, StoredKind.Number)
{
    public override string DefaultText => Default.ToString(System.Globalization.CultureInfo.InvariantCulture);

    public long Read() => Counts ? Stored.Count(Name, Default) : Stored.Number(Name, Default);

    /// <summary>The text as stored, unparsed, for a screen that shows it as it is.</summary>
    public string Text(string whenAbsent) => Stored.Text(Name, whenAbsent);

    public void Write(long value) => Stored.SetNumber(Name, value);
}

public sealed record TextKey(string Name, string Default) : StoredKey(Name, StoredKind.Text)
{
    public override string DefaultText => Default;

    public string Read() => Stored.Text(Name, Default);

    public void Write(string value) => Stored.SetText(Name, value);
}
