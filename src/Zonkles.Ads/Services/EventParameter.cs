namespace Zonkles.Ads.Services;

/// <summary>A named text or number that goes with an event.</summary>
public readonly record struct EventParameter(string Name, object Value);
