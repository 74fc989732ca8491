namespace Emberwing.Content.Interface.Hud;

/// <summary>The names of a stage's buttons, which are also the captions of those that have one.</summary>
public static class StageButtons
{
    public const string BuyLaser = "Buy Laser";
    public const string BuyShield = "Buy Shield";
    public const string Start = "Start";

    public const string Fire = "Fire";
    public const string Laser = "Laser";
    public const string Shield = "Shield";
    public const string Pause = "Pause";

    public const string DirectSteering = "Direct";
    public const string RelativeSteering = "Relative";
    public const string Resume = "Resume";
    public const string Exit = "Exit";

    public const string Share = "Share";
    public const string Menu = "Menu";
    public const string Connect = "Connect";
    public const string PostScore = "Post score";
}
