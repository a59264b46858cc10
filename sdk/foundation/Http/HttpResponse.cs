using System.Net;

namespace Tarvo.Sdk.Http;

/// <summary>A successful answer with its parsed body.</summary>
public sealed record HttpResponse<TResponse>(HttpStatusCode StatusCode, TResponse Payload);
