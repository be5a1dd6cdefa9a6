namespace Lanternfall.Tools;

/// <summary>What one room costs, in milliseconds. <c>Change</c> is the longest frame on the way into it.</summary>
internal sealed record RoomTiming(
    string Name, double Change, double Frame, double BareFrame, double IdleBytes, List<double> Steps)
{
    public double FrameRatio => Frame / BareFrame;

    public double ChangeRatio => Change / BareFrame;

    public override string ToString() =>
        $"{Name}: frame {Frame:0.0} ms ({FrameRatio:0.00}), change {Change:0} ms ({ChangeRatio:0.0}), "
        + $"step {Steps.Average():0.00} ms, {IdleBytes} bytes";
}
