using MessagePack;

namespace Honkville.BackendSdk;

/// <summary>The MessagePack formatters of the SDK's records and of their lists, generated at build time.</summary>
[GeneratedMessagePackResolver]
partial class GeneratedResolver;
