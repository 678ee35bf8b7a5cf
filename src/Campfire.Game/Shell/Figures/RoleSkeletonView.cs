namespace Campfire.Game;

/// <summary>
/// The streamer, with her origin between her feet. Opened with [animation, suit id]: <see cref="WornSuit"/>, the id of a
/// suit, or <see cref="GivenSkin"/> followed by a skin.
/// </summary>
public sealed partial class RoleSkeletonView : UIBase
{
    public const int WornSuit = 0;
    public const int GivenSkin = -1;

    private readonly List<(int BenchSlot, BoneFollower Follower)> _held = [];
    private RoleAnimationType _animation;
    private int suitSkinId;

    public override void OnOpen(object?[] args)
    {
        Node.LocalPosition = Vector2.Zero;
        UIManager.Instance.OpenExistedUI<EyeView>(leftEye.Node);
        UIManager.Instance.OpenExistedUI<EyeView>(rightEye.Node);

        var animation = (RoleAnimationType)args[0]!;
        _skeletonH_card.Init(animation.ToString());
        suitSkinId = (int)args[1]!;
        Dress(args.ElementAtOrDefault(2) as Skin);
        SetRoleAnimation(animation, Vector2.Zero, clearEyeTarget: true);
    }

    public override void OnClose()
    {
        _skeletonH_card.Clear();
        ShowEyes(false);
        _held.ForEach(held => held.Follower.Destroy());
        _held.Clear();
    }

    /// <summary>Loops an animation from its start. Her eyes rest, hide or look at the world position, as suits it.</summary>
    public void SetRoleAnimation(RoleAnimationType animType, Vector2 preferedEyePos, bool clearEyeTarget)
    {
        _animation = animType;
        _skeletonH_card.PlayAnim(animType.ToString(), forceReset: true, loop: true);
        _held.ForEach(held => Place(held.BenchSlot, held.Follower));

        // These two animations draw her eyes shut.
        ShowEyes(animType is not (RoleAnimationType.tongguan or RoleAnimationType.ylgy));
        var rests = animType == RoleAnimationType.duzi || (animType == RoleAnimationType.daiji && clearEyeTarget);
        foreach (var eye in (ReadOnlySpan<EyeView>)[leftEye, rightEye])
        {
            if (rests)
            {
                eye.ResetViewPosToEmpty();
            }
            else
            {
                eye.SetEyeViewedPos(preferedEyePos);
            }
        }
    }

    /// <summary>
    /// Keeps a node in the hand of a bench slot (0 is on the left of the screen) until the figure closes. While that hand
    /// is not held out, the node waits where the hand will be.
    /// </summary>
    public void AttachToHand(int benchSlot, Node node)
    {
        var follower = node.Add(new BoneFollower(_skeletonH_card.Renderer, ""));
        _held.Add((benchSlot, follower));
        Place(benchSlot, follower);
    }

    /// <summary>The skin of the suit whose skeleton the figure has, whatever she wears.</summary>
    public Skin? GetSkin() => _skeletonH_card.GetSkin(FigureTemplate.WholeSkin);

    public string GetSlotName(int index) => _skeletonH_card.GetSlotName(index);

    [BindEvent(EventConstant.RoleSkeletonView_RefreshSKin)]
    private void RefreshSkin(EventArg arg)
    {
        if (suitSkinId == WornSuit)
        {
            Dress(null);
        }
    }

    /// <summary>With no skin, row or skeleton to go by, she stays in the suit she has.</summary>
    private void Dress(Skin? given)
    {
        if (suitSkinId is WornSuit or GivenSkin)
        {
            if ((suitSkinId == WornSuit ? SaveDataModel.PublicProxy.RoleSkin : given) is { } skin)
            {
                _skeletonH_card.SetSkin(skin);
            }
        }
        else if (RofManagerConfig.Instance.RofRoleSkinTable.GetDataByID(suitSkinId) is { } suit
            && SkeletonPrefabView.Request(suit.skeleton, SkeletonType.Role) is { } data)
        {
            _skeletonH_card.SetSkeletonData(data);
        }
    }

    private void ShowEyes(bool shown)
    {
        trans_leftEye.SetActive(shown);
        trans_rightEye.SetActive(shown);
        leftEye.SetEnable(shown);
        rightEye.SetEnable(shown);
    }

    private void Place(int benchSlot, BoneFollower follower)
    {
        var isLeft = benchSlot == 0;
        var isHeldOut = _animation == RoleAnimationType.shuangshou
            || _animation == (isLeft ? RoleAnimationType.zuo : RoleAnimationType.you);
        follower.BoneName = (isHeldOut ? "hand" : "hold") + (isLeft ? "_l" : "_r");
        follower.Follow();
    }
}
