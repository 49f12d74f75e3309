namespace Tarmac.Engine.Platform;

/// <summary>The two-letter country of the store account, as the platform's store service reports it.</summary>
public interface IStoreCountry
{
    /// <summary>Upper-case ISO 3166 code such as "US" or "CN".</summary>
    string CountryCode { get; }
}
