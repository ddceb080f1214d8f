namespace Brickyard;

// TODO(windows)
public class SignInCtr(UserData user) { public UserData User => user; public void Update(float dt) { } }
