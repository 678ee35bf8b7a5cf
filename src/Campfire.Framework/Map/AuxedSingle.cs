namespace Campfire.Framework;

/// <summary>A world object that announces itself, so that an <see cref="AuxViewBase"/> can be laid over it.</summary>
public class AuxedSingle : SingleBase
{
    public Node trans_lt { get; protected set; } = null!;

    public Node trans_rb { get; protected set; } = null!;

    public Node? trans_followed { get; protected set; }

    public override void OnOpen(object?[] args)
    {
        EventManager.SendEvent(CoreEventConstant.AtlasAuxPanel_OpenAux, this);
        base.OnOpen(args);
    }

    public override void OnClose()
    {
        base.OnClose();
        EventManager.SendEvent(CoreEventConstant.AtlasAuxPanel_CloseAux, this);
    }

    public void RefreshView() => EventManager.SendEvent(CoreEventConstant.AtlasAuxPanel_RefreshAux, this);

    /// <summary>Finds the three anchors, and puts the followed one midway between the corners.</summary>
    public void SetFollowedTrans()
    {
        (trans_lt, trans_rb, trans_followed) = (FindAnchor("lt"), FindAnchor("rb"), FindAnchor("followed"));
        trans_followed.Position = (trans_lt.Position + trans_rb.Position) / 2;
    }

    private Node FindAnchor(string name) =>
        Node.Find($"trans_auxed/{name}") ?? throw new InvalidOperationException($"{Node.Path} has no trans_auxed/{name}.");
}
