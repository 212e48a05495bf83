namespace Zonkles.Content.Catalog;

public sealed record TrapGood(string Name, int Price);
