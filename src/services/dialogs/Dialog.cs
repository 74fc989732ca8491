using Emberwing.Content.Interface.Kit;
using Emberwing.Game.Core.Sound;
using Emberwing.Platform;
using Emberwing.Platform.Graphics;
using Emberwing.Platform.Graphics.Assets;
using Emberwing.Platform.Input;
using Emberwing.Platform.Maths;
using Emberwing.Platform.Scenes;
using Emberwing.Platform.Timing;
using Emberwing.Platform.Tweens;
using Emberwing.Platform.Widgets;

namespace Emberwing.Services.Dialogs;

/// <summary>
/// A card in front of the whole game, which outlives scene loads and runs in real time. Dialogs show one at a time,
/// in the order of their opening, and their time stands still while the screen is covered.
/// </summary>
internal sealed class Dialog : Behaviour
{
    public const float Width = 624, TextWidth = Width - 96;

    private const int Order = 200;
    private const float OpeningSeconds = 0.2f;

    private readonly Group content;
    private readonly float height;
    private Dialog? ahead;
    private float age;

    public Dialog(string title, Sprite icon, float height)
    {
        this.height = height;
        SceneObject.Carrying(this, title).SurvivesSceneLoads = true;
        Self.Add(new Canvas { Order = Order });
        content = Self.Group("Content");
        content.Opacity = 0;
        content.Self.Veil();
        Card = content.Self.Panel("Card", 0, 0, Width, height);
        float titleY = height / 2 - 64;
        Card.Icon(icon, 40, Theme.Ember, 20 - TextWidth / 2, titleY);
        Card.Text(title.ToUpperInvariant(), TextStyle.Title.Sized(30), 60 - TextWidth / 2, titleY, Align.Left, TextWidth - 60);
        Card.Rule(Theme.Ice.Faded(0.35f), height / 2 - 108, Width);
    }

    /// <summary>Raised in every frame in which it shows, with the seconds that it has shown for.</summary>
    public event Action<float>? Aged;

    /// <summary>The panel, to be filled before the dialog opens.</summary>
    public SceneObject Card { get; }

    /// <summary>A few lines and a button that dismisses them.</summary>
    public static void Notice(string title, Sprite icon, string text)
    {
        var dialog = new Dialog(title, icon, 400);
        dialog.Say(text, 0);
        dialog.AddDismissal(DialogButtons.Close);
        dialog.Open();
    }

    public Label Say(string text, float y) => Card.Paragraph(text, TextStyle.Body.Sized(20).In(Theme.IceLight), 0, y, TextWidth);

    public void AddDismissal(string caption, Action? then = null) => AddButton(caption, ButtonLook.Secondary, 0, then, Key.Escape);

    public void AddChoice(string no, string yes, Action<bool> answered)
    {
        AddButton(no, ButtonLook.Quiet, -1, () => answered(false), Key.Escape);
        AddButton(yes, ButtonLook.Primary, 1, () => answered(true), null);
    }

    /// <summary>Makes the whole screen a button that closes it.</summary>
    public void CloseOnAnyClick(string name, Action then)
    {
        content.Self.Name = name;
        content.Self.Add(new Button { Size = Screen.Area.Size }).OnClick(() => Close(then), Key.Escape);
    }

    /// <summary>Closes it after some seconds, with a bar that shows them run out.</summary>
    public void CloseAfter(float seconds, float barY, Action then)
    {
        Card.Box(Theme.Steel, 0, barY, TextWidth, 6);
        Image bar = Card.Box(Theme.Ember, -TextWidth / 2, barY, 0, 6);
        bar.Pivot = new(0, 0.5f);
        Aged += shown =>
        {
            bar.Size = bar.Size with { X = TextWidth * Scalar.Saturate(shown / seconds) };
            if (shown >= seconds)
                Close(then);
        };
    }

    public void Open()
    {
        ahead = Scene.FindAll<Dialog>().LastOrDefault();
        content.Self.ActiveSelf = ahead is null;
        Scene.Add(Self);
    }

    protected override void OnFrame()
    {
        if (ahead is { IsAlive: true } || App.Current.Fade.IsCovering)
            return;

        age += Time.RealDelta;
        content.Self.ActiveSelf = true;
        content.Opacity = Scalar.Saturate(age / OpeningSeconds);
        Card.LocalScale = new(1, Ease.OutBack.At(content.Opacity), 1);
        Aged?.Invoke(age);
    }

    private void AddButton(string caption, ButtonLook look, int side, Action? then, Key? shortcut)
    {
        const float ButtonWidth = (TextWidth - Theme.Gap) / 2;
        Card.Button(caption, null, look, side * (ButtonWidth + Theme.Gap) / 2, 76 - height / 2, ButtonWidth, 72)
            .OnClick(Answer, shortcut);

        void Answer()
        {
            ZTAudioManager.PlayButtonSfx();
            Close(then);
        }
    }

    private void Close(Action? then)
    {
        Self.DestroyNow();
        then?.Invoke();
    }
}
