using Lumora.App.Util;
using Lumora.Net.Default;

namespace Lumora.Net;

/// <summary>Installs the managers behind <see cref="Request"/>; registered at launch as "Request".</summary>
public sealed class Bootstrapper : IBootstrapper
{
    public void Execute()
    {
        Request.SetInstance(new HttpRequestManager());
        Request.SetInstance(new LMServerRequestManager());
    }
}
