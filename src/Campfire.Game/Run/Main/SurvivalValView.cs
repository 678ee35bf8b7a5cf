namespace Campfire.Game;

/// <summary>The run screen's condition bar. A tap on it offers the condition's refill.</summary>
public sealed class SurvivalValView : ConditionBarBase
{
    private Button btn_watchAd = null!;

    public bool IsAdWatchable() => AdRefill.Of(CType) is { IsUsed: false };

    protected override Node Build() => base.Build().With(Kit.Layer().Tappable().As(out btn_watchAd));

    [BindButton(nameof(btn_watchAd))]
    private void TryWatchAd() => AdRefill.Of(CType)?.Offer();
}
