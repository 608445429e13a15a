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
}
