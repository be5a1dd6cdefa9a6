namespace Lanternfall.Resource;

/// <summary>How soon a background load is served. <see cref="RES_NUM"/> is the number of priorities, not one of them.</summary>
public enum LoadResPriority { RES_HIGHT, RES_MIDDLE, RES_SLOW, RES_NUM }
