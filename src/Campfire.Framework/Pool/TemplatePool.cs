namespace Campfire.Framework;

/// <summary>The spare nodes of one template, oldest first. A node is in at most one of the two lists.</summary>
internal sealed class TemplatePool
{
    public List<TempPoolObject> Kept { get; } = [];

    public List<TempPoolObject> des_queue { get; } = [];

    public bool Contains(Node node) => Kept.Concat(des_queue).Any(entry => entry.obj == node);

    public void Remove(Node node)
    {
        Kept.RemoveAll(entry => entry.obj == node);
        des_queue.RemoveAll(entry => entry.obj == node);
    }

    /// <summary>The node that is next to be handed out: the last one doomed, or else the first one kept.</summary>
    public Node? Peek() =>
        des_queue.FindLast(static entry => !entry.obj.IsDestroyed).obj ?? Kept.Find(static entry => !entry.obj.IsDestroyed).obj;

    public void QueueOneAbove(int limit)
    {
        if (Kept.Count > limit)
        {
            des_queue.Add(Kept[0]);
            Kept.RemoveAt(0);
        }
    }
}
