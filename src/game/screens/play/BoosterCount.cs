namespace Tovrin.Screens;

/// <summary>What a booster's button shows of its stock: the badge with its number, and an ad's offer.</summary>
public sealed record BoosterCount(Node Node, Label Number, Node Offer, Node Tag);
