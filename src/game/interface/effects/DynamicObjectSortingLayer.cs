using Emberwing.Platform.Graphics.Renderers;
using Emberwing.Platform.Scenes;

namespace Emberwing.Game.Interface.Effects;

/// <summary>Gives its object's renderer a fixed sorting order.</summary>
public sealed class DynamicObjectSortingLayer : Behaviour
{
    public int sortingLayerIndex;

    protected override void OnCreated() => Self.Get<Renderer>().SortingOrder = sortingLayerIndex;
}
