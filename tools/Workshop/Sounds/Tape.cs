namespace TenBanners.Workshop.Sounds;

/// <summary>A stereo recording that grows as sounds are laid on it.</summary>
public sealed class Tape
{
    float[] _left = [], _right = [];

    public float[] Left => _left;
    public float[] Right => _right;

    public void Add(float[] samples, double start, float gain, float pan)
    {
        var offset = Math.Max(0, Signal.Frames(start));
        Extend(offset + samples.Length);
        var (right, left) = MathF.SinCos((Math.Clamp(pan, -1, 1) + 1) * MathF.PI / 4);
        for (var i = 0; i < samples.Length; i++)
        {
            _left[offset + i] += samples[i] * gain * left;
            _right[offset + i] += samples[i] * gain * right;
        }
    }

    public void Extend(int frames)
    {
        if (frames <= _left.Length) return;
        Array.Resize(ref _left, frames + Signal.Rate);
        Array.Resize(ref _right, frames + Signal.Rate);
    }

    /// <summary>Interleaves the channels; whatever lies past <paramref name="frames"/> is wrapped round to the start.</summary>
    public float[] Interleave(int frames)
    {
        var stereo = new float[frames * 2];
        for (var i = 0; i < _left.Length; i++)
        {
            stereo[i % frames * 2] += _left[i];
            stereo[i % frames * 2 + 1] += _right[i];
        }

        return stereo;
    }
}
