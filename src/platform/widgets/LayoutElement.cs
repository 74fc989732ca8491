using Emberwing.Platform.Scenes;

namespace Emberwing.Platform.Widgets;

/// <summary>The room, in pixels, that a child of a <see cref="ScrollView"/>'s content takes up.</summary>
public sealed class LayoutElement : Behaviour
{
    public float PreferredWidth
    {
        get;
        set
        {
            field = value;
            Self?.FindInParents<ScrollView>()?.LineUp();
        }
    }

    public float PreferredHeight { get; init; }
}
