"""The five characters' portraits, and the icons that show their opinion rising or falling."""

from art.kit import AMBER, INK, TEAL, Canvas, bust, head, mix

# Only the emotions that the lines use.
SHARED = "normal talk surprise sad serious touch"
CHARACTERS = {
    1: ("lin", "smile shock angry shy scare speechless phone"),
    2: ("ming", "smile shock angry shy scare speechless cool"),
    3: ("yui", "smile laugh speechless"),
    4: ("yu", "smile laugh shy scare speechless"),
    5: ("bo", ""),
}
LIVING_YUI = 15, "normal smile surprise sad laugh touch speechless"
# Ming looks away when he dodges a question; a blush would read as bashful.
OWN_LOOKS = {("ming", "shy"): "evasive"}


def pictures():
    for character, (who, own) in CHARACTERS.items():
        folder = f"CHARACTER/{character:04}"
        for emotion in f"{SHARED} {own}".split():
            yield f"{folder}/{emotion}", likeness(who, OWN_LOOKS.get((who, emotion), emotion))
        yield f"{folder}/fav_up", opinion(who, rising=True)
        yield f"{folder}/fav_down", opinion(who, rising=False)
    character, emotions = LIVING_YUI
    for emotion in emotions.split():
        yield f"CHARACTER/{character:04}/{emotion}", likeness("yui_alive", emotion)


def likeness(who, emotion):
    c = Canvas(640, 900)
    bust(c, who, emotion)
    return c


def opinion(who, rising):
    c = Canvas(320, 320)
    color = AMBER if rising else "#6f9fc4"
    c.circle(150, 160, 140, c.radial(mix(TEAL, color, 0.55), TEAL))
    with c.clip("M10 160a140 140 0 1 0 280 0a140 140 0 1 0-280 0Z"), c.group(at=(-94, -30), scale=0.75):
        head(c, who, "smile" if rising else "sad")
    c.circle(150, 160, 140, "none", stroke=color, stroke_width=8)
    c.circle(258, 254, 54, color, stroke=INK, stroke_width=6)
    with c.group(at=(258, 254), turn=0 if rising else 180):
        c.path("M0-34L30 2 12 2 12 30-12 30-12 2-30 2Z", INK)
    return c
