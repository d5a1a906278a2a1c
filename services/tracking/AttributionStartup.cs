/*
 * Brings the attribution service up when the behaviour starts, and does no more with the service's
 * answers than log their codes.
 */
namespace Pilferox;

/// <summary>Starts the attribution service that is told of ad impressions.</summary>
public sealed class AttributionStartup : Behaviour
{
    public required IImpressionAttribution service;
    public required string AppKey;

    protected override void OnStart()
    {
        var options = new AttributionOptions(
            OnAttribution: (code, _) => Log.Info($"Attribution answered with code {code}."),
            OnInitialized: code => Log.Info($"Attribution started with code {code}.")
        );
        // Pre-initialising has to come before Initialize, and both take the same key.
        service.PreInitialize(AppKey);
        service.Initialize(AppKey, options);
    }
}
