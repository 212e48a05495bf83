namespace Zonkles.Ads.Services;

public enum PaidPrecision
{
    Undetermined,
    Estimated,
    PublisherProvided,
    Precise,
}

/// <summary>What one impression of a network ad earned, in millionths of the currency.</summary>
public sealed record PaidValue(long Micros, string Currency, PaidPrecision Precision);

/// <summary>Who filled a network ad.</summary>
public sealed record AdOrigin(string Adapter, string SourceInstance)
{
    public override string ToString() => $"{Adapter} ({SourceInstance})";
}

/// <summary>One impression of a mediated ad. The revenue is in US dollars.</summary>
public sealed record ImpressionRecord(string Format, string Network, string Instance, string? UnitName, double? Revenue);

/// <summary>What the attribution service is told about one impression.</summary>
public sealed record RevenueRecord(string MonetisationNetwork, string MediationNetwork, string Currency, double Revenue);
