namespace AdvertisingContext;

/// <summary>Marks the object that holds the ad objects in the scene that first makes them.</summary>
public sealed class AdNetworkInitializer : Platform.Component
{
}
