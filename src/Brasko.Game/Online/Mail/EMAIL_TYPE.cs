/*
 * Kinds of mail; SEND_GIFT_ADD and FORCE_SET_DATA come with a claim button.
 */
namespace Brasko.Game.Online;

public enum EMAIL_TYPE { NORMAL_INFO, SEND_GIFT_ADD, IMPORTANT_INFO, FORCE_SET_DATA }
