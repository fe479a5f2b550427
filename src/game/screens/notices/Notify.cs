namespace Tovrin.Screens;

/// <summary>
/// A banner that drops in from the top of the screen, stays a moment, and removes itself.
/// Its node hangs from the top of its parent by its bottom edge.
/// </summary>
public class Notify : Component
{
    private const string TweenId = "notify";
    private const float RestHeight = 64;
    private const float TopGap = 48;
    private const float UnitsPerSecond = 400;
    private const float EntersAt = 1;
    private const float LeavesAfter = 3;

    private bool _hasLoweredMusic;

    /// <summary>Whether it shows itself as it wakes.</summary>
    public bool auto { get; init; } = true;

    public void show()
    {
        var rest = Node.AnchoredPosition.Y;
        var shown = -TopGap - Node.Height - Primary.instance.safeTop;
        var seconds = (rest - shown) / UnitsPerSecond;
        new Sequence(this).WithId(TweenId)
            .Insert(EntersAt, Announce)
            .Insert(EntersAt, Node.TweenAnchoredY(shown, seconds))
            .Insert(seconds + LeavesAfter, Node.TweenAnchoredY(rest, seconds).Eased(Ease.InQuad))
            .Append(Node.Destroy);
    }

    protected override void OnWake()
    {
        Node.AnchoredPosition = new Vector2(0, RestHeight);
        if (auto)
            show();
    }

    /// <summary>Here, so that a banner which is taken away early does not leave the music low.</summary>
    protected override void OnDestroyed()
    {
        if (_hasLoweredMusic)
            ManagerAudio.instance?.cancelLowMusic();
    }

    private void Announce()
    {
        _hasLoweredMusic = true;
        ManagerAudio.instance.lowMusic();
        ManagerAudio.instance.playSound(ManagerAudio.enum_sound_index.SD_OVERLAY_NOTIFICATION);
    }
}
