namespace Tovrin.Screens;

/// <summary>Plays the entrances of everything under it, each time it is shown.</summary>
public sealed class Entrance : Component
{
    protected override void OnEnabled()
    {
        Node.FindAll<MenuAnimationElement>().ForEach(element => element.Initialize());
        Node.FindAll<MedalImage>().ForEach(medal => medal.Initialize());
    }
}
