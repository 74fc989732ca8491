using Emberwing.Platform.Graphics.Assets;
using Emberwing.Platform.Scenes;

namespace Emberwing.Platform;

/// <summary>The running game's resources, by path. An unknown path gives none.</summary>
public static class Resources
{
    public static Template? LoadTemplate(string path) => App.Current.Catalogue.Templates.GetValueOrDefault(path);

    public static Texture? LoadTexture(string path) => App.Current.Catalogue.Textures.GetValueOrDefault(path);
}
