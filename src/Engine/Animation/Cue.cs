namespace TenBanners.Engine.Animation;

/// <summary>An animator's number parameter, of which every write but 0 asks for a fresh start.</summary>
public struct Cue
{
    bool _isFresh;

    public int Value
    {
        readonly get;
        set
        {
            field = value;
            _isFresh = value != 0;
        }
    }

    /// <summary>Whether a start is still owed; asking settles it.</summary>
    public bool Take()
    {
        bool wasFresh = _isFresh;
        _isFresh = false;
        return wasFresh;
    }
}
