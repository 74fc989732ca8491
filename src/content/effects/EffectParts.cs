using Emberwing.Game.Core.Pooling;
using Emberwing.Game.Interface.Effects;
using Emberwing.Platform.Graphics;
using Emberwing.Platform.Graphics.Assets;
using Emberwing.Platform.Graphics.Particles;
using Emberwing.Platform.Graphics.Renderers;
using Emberwing.Platform.Scenes;

namespace Emberwing.Content.Effects;

/// <summary>The steps by which effects are put together.</summary>
internal static class EffectParts
{
    extension(SceneObject holder)
    {
        /// <summary>Particles that play once each time the object is switched on.</summary>
        public ParticleEffect AddBurst(int order, ParticleStyle style) =>
            holder.Add(new ParticleEffect(style) { SortingOrder = order });

        /// <summary>Particles that play for as long as the object is on.</summary>
        public ParticleEffect AddStream(int order, ParticleStyle style, bool prewarmed = false) =>
            holder.Add(new ParticleEffect(style) { SortingOrder = order, Loops = true, Prewarmed = prewarmed });

        /// <summary>Particles that wait for their owner to play them.</summary>
        public ParticleEffect AddCued(int order, ParticleStyle style, bool loops = false) =>
            holder.Add(new ParticleEffect(style) { SortingOrder = order, Loops = loops, PlaysWhenEnabled = false });

        public SpriteRenderer AddGlow(int order, Sprite sprite, Color color, float size) => holder.Add(new SpriteRenderer
        {
            Sprite = sprite,
            Color = color,
            Size = new(size),
            Blend = Blend.Additive,
            SortingOrder = order,
        });

        /// <summary>A trail that starts afresh each time the object comes out of its pool.</summary>
        public void AddTrail(TrailRenderer trail) => holder.Add(new TrailRenderClear { trailRender = holder.Add(trail) });

        public void AddSpin(float degreesPerSecond) =>
            holder.Add(new ZTRotate { direction = Vector3.UnitY * degreesPerSecond / ZTRotate.DegreesPerUnit });

        /// <summary>Sends the object back to its pool as soon as the last particle of its bursts is gone.</summary>
        public void ReturnWhenSpent(bool usePoolService = true) => holder.Add(new ZTDestroyTimeUp
        {
            time = holder.FindAllInChildren<ParticleEffect>().Max(layer => layer.Style.Delay.Max + layer.Style.Life.Max),
            usePoolService = usePoolService,
        });
    }
}
