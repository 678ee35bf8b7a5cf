namespace Campfire.Framework;

/// <summary>The payload of an event or a message: boxed values, read by index and type.</summary>
public sealed class EventArg(params object?[]? values)
{
    private readonly List<object?>? _values = values is null ? null : [.. values];

    public int Count => _values?.Count ?? 0;

    public List<object?>? GetValues() => _values;

    /// <summary>The default of <typeparamref name="T"/> past the last value; a value of another type fails the call.</summary>
    public T? GetValue<T>(int index) => index < Count ? (T?)_values![index] : default;

    public bool IsType<T>(int index) => Peek(index) is T;

    public bool IsNotNull(int index) => Peek(index) is not null;

    private object? Peek(int index) => _values?.ElementAtOrDefault(index);
}
