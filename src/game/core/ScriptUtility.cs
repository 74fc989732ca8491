using System.Globalization;
using Emberwing.Platform;
using Emberwing.Platform.Graphics.Assets;

namespace Emberwing.Game.Core;

/// <summary>Number formats and stored booleans.</summary>
public static class ScriptUtility
{
    public static string FormatNumber(int number) => string.Format(CultureInfo.InvariantCulture, "{0:#,###0}", number);

    /// <summary>Minutes, seconds and hundredths: 75.456 s is 01:15.46.</summary>
    public static string FormatTime(float seconds)
    {
        var (whole, hundredths) = Math.DivRem((long)MathF.Round(seconds * 100), 100);
        return $"{whole / 60:00}:{whole % 60:00}.{hundredths:00}";
    }

    public static void SetBool(string key, bool value) => App.Current.Devices.Store.Set(key, value ? 1 : 0);

    /// <summary>True only for a stored 1; <paramref name="defaultValue"/> when the key is missing.</summary>
    public static bool GetBool(string key, bool defaultValue = false) =>
        App.Current.Devices.Store.Get(key, defaultValue ? 1 : 0) == 1;

    public static Texture? LoadPlaneTextureByName(string name) => Resources.LoadTexture("PlaneTextures/" + name);
}
