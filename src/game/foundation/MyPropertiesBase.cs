namespace XQ.Properties;

/// <summary>An authored record that <see cref="MyGameProperties"/> hands out.</summary>
public abstract class MyPropertiesBase;
