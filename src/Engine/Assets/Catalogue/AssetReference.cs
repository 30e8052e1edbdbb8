namespace Velmora.Engine;

/// <summary>Names something in the catalogue without loading it. In YAML it is written as the key.</summary>
public class AssetReference<T>(string key)
    where T : class
{
    public string Key => key;

    public LoadHandle<T> Load() => AssetCatalogue.Load<T>(key);

    public override string ToString() => key;
}
