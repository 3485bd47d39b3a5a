using Vyrn.Models;

namespace Honkville.BackendSdk;

/// <summary>An encoder for every type of body that the core posts. Background threads use it too.</summary>
public interface IVyrnRequestResolver
    : IRequestResolver<List<EventItem>>, IRequestResolver<LoginInfo>, IRequestResolver<ISerializableObject>;
