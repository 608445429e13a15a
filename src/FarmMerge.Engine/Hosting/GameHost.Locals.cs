namespace FarmMerge.Engine;

/// <summary>The game's own records, one of each type per host, so that two hosts never share them.</summary>
public sealed partial class GameHost
{
    private readonly Dictionary<Type, object> locals = [];

    /// <summary>This host's record of type <typeparamref name="T"/>, made by <paramref name="create"/> on first use.</summary>
    public T Local<T>(Func<T> create)
        where T : class
    {
        if (!locals.TryGetValue(typeof(T), out var record))
        {
            record = create();
            locals[typeof(T)] = record;
        }

        return (T)record;
    }

    /// <summary>Makes <paramref name="record"/> this host's record of type <typeparamref name="T"/>; what the game is handed when it boots.</summary>
    public void Keep<T>(T record)
        where T : class
    {
        ArgumentNullException.ThrowIfNull(record);
        locals[typeof(T)] = record;
    }
}
