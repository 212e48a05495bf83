/*
 * Waits one frame when enabled and looks nothing up; its record reads a place from JSON text.
 */
using System.Text.Json.Nodes;

namespace Zonkles.Ads.Testing;

/// <summary>The place of a location look-up, which is never made.</summary>
public sealed class GeoLocation : Component
{
    public enum MyContinentName
    {
        Asia,
        Africa,
        Europe,
        Oceania,
        Antarctica,
        SouthAmerica,
        NorthAmerica,
    }

    protected override void OnEnable() => Run([Wait.NextFrame]);

    public sealed record IpApiData(string? city, string? country_name, string? continent_code)
    {
        /// <summary>
        /// The property names double as the JSON keys. A missing key gives null, while malformed
        /// text throws.
        /// </summary>
        public static IpApiData? CreateFromJSON(string jsonString) => JsonNode.Parse(jsonString) is { } json
            ? new((string?)json[nameof(city)], (string?)json[nameof(country_name)], (string?)json[nameof(continent_code)])
            : null;
    }
}
