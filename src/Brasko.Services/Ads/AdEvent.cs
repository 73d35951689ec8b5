/*
 * Ready and LoadFailed answer a load; LocalAds sends the others around a showing.
 */
namespace Brasko.Services;

public enum AdEvent { Ready, LoadFailed, ShowSucceeded, ShowFailed, Opened, Started, Ended, Rewarded, Closed }
