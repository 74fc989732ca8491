using Emberwing.Platform.Routines;
using Emberwing.Platform.Scenes;
using Emberwing.Platform.Tweens;
using Emberwing.Platform.Widgets;

namespace Emberwing.Game.Interface;

/// <summary>A popup whose panel unfolds from a flat line in front of a backdrop, and folds away again.</summary>
public abstract class PanelPopup : Behaviour
{
    protected const float FoldSeconds = 0.2f;

    public required Widget backFade;
    public required SceneObject popupPanel;

    protected override void OnCreated() => popupPanel.LocalScale = new(1, 0, 1);

    /// <summary>Fades the backdrop in from nothing, and ends as the panel begins to unfold.</summary>
    protected IEnumerator<Wait> Open()
    {
        backFade.Opacity = 0;
        backFade.TweenAlpha(1, 0.5f).Eased(Ease.Linear);
        yield return Wait.Seconds(0.3f);
        Unfold();
    }

    protected void Unfold() => popupPanel.TweenScale(Axis.Y, 1, FoldSeconds).Eased(Ease.OutBack);

    /// <summary>Folds the panel and fades the backdrop, whatever they were doing.</summary>
    protected void Close(Action whenClosed)
    {
        Tween.Kill(popupPanel);
        Tween.Kill(backFade.Self);
        popupPanel.TweenScale(Axis.Y, 0, FoldSeconds).Eased(Ease.InBack);
        backFade.TweenAlpha(0, FoldSeconds).Eased(Ease.Linear).Then(whenClosed);
    }
}
