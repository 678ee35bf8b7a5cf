using System.Text;

namespace Campfire.Engine;

/// <summary>An asset's raw content, as bytes or as UTF-8 text.</summary>
public sealed class TextAsset(byte[] bytes)
{
    public byte[] Bytes { get; } = bytes;

    public string Text => Decode(Bytes);

    internal static string Decode(byte[] bytes) => Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF');
}
