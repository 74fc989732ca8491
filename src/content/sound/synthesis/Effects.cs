namespace Emberwing.Content.Sound.Synthesis;

/// <summary>What a signal can be sent through. A filter's resonance is flat at 0.7 and rings above that.</summary>
internal static class Effects
{
    extension(Signal input)
    {
        public Signal LowPass(Signal cutoff, float resonance = 0.7f) => input.Filter(cutoff, resonance, low: 1);

        public Signal BandPass(Signal centre, float resonance = 1) => input.Filter(centre, resonance, band: 1);

        public Signal HighPass(Signal cutoff) => input.Filter(cutoff, 0.7f, high: 1);

        /// <summary>Drops what is too low to hear and would only use up headroom.</summary>
        public Signal WithoutRumble() => input.HighPass(25);

        /// <summary>Amplifies into a soft ceiling of 1, which thickens the sound.</summary>
        public Signal Drive(float gain) => new(time => MathF.Tanh(input.Next(time) * gain));

        /// <summary>Begins after a silence.</summary>
        public Signal After(float seconds) => new(time => time < seconds ? 0 : input.Next(time - seconds));

        public Signal Echo(float seconds, float feedback)
        {
            var line = new DelayLine(Signal.SamplesIn(seconds));
            return new(time =>
            {
                float sample = input.Next(time) + line.Softened * feedback;
                line.Push(sample);
                return sample;
            });
        }

        /// <summary>Adds a reverberation that lasts <paramref name="seconds"/>.</summary>
        public Signal Room(float seconds, float wet)
        {
            var reverb = new Reverb(seconds);
            return new(time =>
            {
                float dry = input.Next(time);
                return dry + reverb.Next(dry).X * wet;
            });
        }

        /// <summary>A two-pole state-variable filter, which stays stable however fast its cutoff moves.</summary>
        private Signal Filter(Signal cutoff, float resonance, float low = 0, float band = 0, float high = 0)
        {
            const int SamplesPerTuning = 8;
            float damping = 1 / resonance;
            float gain = 0, scale = 0, bandState = 0, lowState = 0;
            int count = 0;
            return new(time =>
            {
                if (count++ % SamplesPerTuning == 0)
                {
                    gain = MathF.Tan(MathF.PI * MathF.Min(cutoff.Next(time) / Signal.Rate, 0.45f));
                    scale = 1 / (1 + gain * (gain + damping));
                }
                float highs = (input.Next(time) - (gain + damping) * bandState - lowState) * scale;
                float mids = gain * highs + bandState;
                float lows = gain * mids + lowState;
                bandState = gain * highs + mids;
                lowState = gain * mids + lows;
                return low * lows + band * damping * mids + high * highs;
            });
        }
    }
}
