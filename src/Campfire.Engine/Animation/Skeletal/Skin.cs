namespace Campfire.Engine;

/// <summary>A named set of attachments, each filed under a slot index and an attachment name.</summary>
public sealed class Skin(string name)
{
    private readonly Dictionary<(int SlotIndex, string Name), Attachment> _attachments = [];

    public string Name { get; } = name;

    public IEnumerable<SkinEntry> Attachments =>
        _attachments.Select(pair => new SkinEntry(pair.Key.SlotIndex, pair.Key.Name, pair.Value));

    public Attachment? GetAttachment(int slotIndex, string name) => _attachments.GetValueOrDefault((slotIndex, name));

    public void SetAttachment(int slotIndex, string name, Attachment attachment) => _attachments[(slotIndex, name)] = attachment;

    /// <summary>Copies every entry of <paramref name="other"/> into this skin.</summary>
    public void AddSkin(Skin other)
    {
        foreach (var (key, attachment) in other._attachments)
        {
            _attachments[key] = attachment;
        }
    }
}
