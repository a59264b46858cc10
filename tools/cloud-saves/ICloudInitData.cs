namespace Vexaro.Cloud;

/// <summary>The start-up data of some adapter.</summary>
public interface ICloudInitData;
