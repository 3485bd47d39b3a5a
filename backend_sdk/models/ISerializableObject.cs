namespace Vyrn.Models;

/// <summary>Marks a record that is posted as plain JSON.</summary>
public interface ISerializableObject;
