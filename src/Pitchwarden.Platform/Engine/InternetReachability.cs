/*
 * Names three network states; an unset value (0) reads as NotReachable.
 */
namespace Pitchwarden.Platform.Engine;

public enum InternetReachability { NotReachable, ReachableViaCarrierDataNetwork, ReachableViaLocalAreaNetwork }
