namespace Tovrin.Screens;

/// <summary>Lets a clip stop the player on its node for good.</summary>
public sealed class DisableAnimator : Component
{
    public void disableAnimator() => Node.Get<ClipPlayer>()?.IsEnabled = false;
}

/// <summary>Marks a node that belongs to another platform's build: in this one it switches itself off.</summary>
public sealed class ShowOnIOS : Component
{
    protected override void OnWake() => Node.IsActive = false;
}
