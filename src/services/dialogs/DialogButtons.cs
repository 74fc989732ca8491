namespace Emberwing.Services.Dialogs;

/// <summary>The names, and captions, of the dialogs' buttons.</summary>
public static class DialogButtons
{
    public const string Close = "Close";
    public const string Confirm = "Confirm";
    public const string Cancel = "Cancel";
    public const string Skip = "Skip";
    public const string Rate = "Rate it";
    public const string Decline = "No thanks";

    /// <summary>The whole screen, while a tip shows.</summary>
    public const string Tip = "Tip";
}
