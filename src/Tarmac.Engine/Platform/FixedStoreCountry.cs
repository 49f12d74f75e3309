namespace Tarmac.Engine.Platform;

/// <summary>A store country that answers what it is set to; headless runs are in "US" unless told otherwise.</summary>
public sealed class FixedStoreCountry(string countryCode) : IStoreCountry
{
    public string CountryCode { get; set; } = countryCode;
}
