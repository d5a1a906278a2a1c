namespace Pilferox;

/// <summary>Leads to the server with bots and to the private one in turn.</summary>
public sealed class PortalPrivateServer : Behaviour
{
    protected override void OnContactEnter(Collider other)
    {
        if (!other.HasTag(Tags.Player))
            return;

        if (The.Profile.ServerType == ServerType.NoAI)
        {
            The.UI.LoadPrivateServer();
            The.Profile.ServerType = ServerType.Normal;
        }
        else
        {
            The.UI.LoadAIServer();
            The.Profile.ServerType = ServerType.NoAI;
        }
    }
}
