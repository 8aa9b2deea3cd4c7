using System.Net;

namespace AyahExpress.Server.Http;

/// <summary>Reads what a proxy in front of the service says of the caller, and believes it only of the proxies that it was told of.</summary>
internal sealed class Forwarding
{
    private readonly ServerSettings _settings;
    private readonly IPNetwork[] _proxies;

    public Forwarding(ServerSettings settings)
    {
        _settings = settings;
        _proxies = [.. Entries(settings.TrustedProxies).Select(Network)];
    }

    /// <summary>Splits a setting that lists several values.</summary>
    public static string[] Entries(string? setting) =>
        setting?.Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries) ?? [];

    /// <summary>
    /// The caller's IP address. Behind a trusted proxy, the entry of its list that the nearest untrusted hop wrote, since the
    /// caller can write all those before it.
    /// </summary>
    public string CallerAddress(HttpRequest request)
    {
        var caller = Normal(request.HttpContext.Connection.RemoteIpAddress);
        if (caller is null || !IsProxy(caller) || _settings.AddressHeader is not { Length: > 0 } header)
        {
            return caller?.ToString() ?? "";
        }

        foreach (var hop in request.Headers[header].ToString().Split(',').Reverse())
        {
            if (!IPEndPoint.TryParse(hop.Trim(), out var written))
            {
                break;
            }

            caller = Normal(written.Address)!;
            if (!IsProxy(caller))
            {
                break;
            }
        }

        return caller.ToString();
    }

    /// <summary>The value of a header that a trusted proxy sets, or the empty text.</summary>
    public string ProxyHeader(HttpRequest request, string? header) =>
        header is { Length: > 0 } && Normal(request.HttpContext.Connection.RemoteIpAddress) is { } caller && IsProxy(caller)
            ? request.Headers[header].ToString()
            : "";

    private static IPAddress? Normal(IPAddress? address) => address is { IsIPv4MappedToIPv6: true } ? address.MapToIPv4() : address;

    private static IPNetwork Network(string entry) =>
        IPNetwork.TryParse(entry, out var network) ? network
        : IPAddress.TryParse(entry, out var address) ? new IPNetwork(address, address.GetAddressBytes().Length * 8)
        : throw new InvalidOperationException($"TrustedProxies: {entry} is neither an address nor a network.");

    private bool IsProxy(IPAddress address) => _proxies.Any(network => network.Contains(address));
}
