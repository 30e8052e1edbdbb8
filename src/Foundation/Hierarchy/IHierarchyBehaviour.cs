namespace Zuno.HierarchyBehaviour;

/// <summary>A component that is set up inside the call that creates it, once it has its place under its parent.</summary>
public interface IHierarchyBehaviour
{
    void Initialize();
}

/// <inheritdoc cref="IHierarchyBehaviour"/>
public interface IHierarchyBehaviour<in T>
{
    void Initialize(T args);
}
