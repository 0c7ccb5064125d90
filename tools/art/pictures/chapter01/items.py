"""The bag's items, and the close-ups that lines show."""

from art.kit import AMBER, BRASS, COLD, INK, PAPER, RED, WARM, Canvas, bust, digits, glow, scatter, vignette, wash
from art.pictures.puzzles.keypads import SERVICE_KEY


def pictures():
    drawings = {101: cigarette_lighter, 102: tape, 103: soot_print, 104: lift_key, 150: painted_box, 151: reflection}
    for number, draw in drawings.items():
        c = Canvas(640, 640)
        draw(c)
        yield f"Focus/story01/{number:04}", c


def key(c, fill):
    """The intercom's service key, centred on the origin, its blade to the left."""
    with c.group(scale=1.9), c.group(at=(-145, -91)):
        c.path(SERVICE_KEY, fill, fill_rule="evenodd")


def cigarette_lighter(c):
    glow(c, (340, 130), 150, color=AMBER, strength=0.6)
    with c.group(at=(310, 370), turn=10):
        c.path("M-14-170Q-66-226-10-320Q40-230-14-170Z", c.linear(AMBER, (0.7, "#fff2cc"), (1, "#5a8ad8")))
        c.rect(-78, -90, 156, 320, c.linear("#1f6a4a", (0.35, "#58d09a"), "#17503e", end=(1, 0)), radius=26)
        c.rect(-60, 60, 120, 152, "#bdf3e2", radius=16, opacity=0.25)
        c.line([(0, -80), (0, 200)], "#0e3126", 5, opacity=0.6)
        c.circle(34, -150, 30, "#39423e", stroke="#c3cac0", stroke_width=6, stroke_dasharray="5 5")
        c.rect(-74, -164, 100, 82, c.linear("#6d7570", (0.4, PAPER), "#59625e", end=(1, 0)), radius=8)
        c.rect(26, -122, 60, 34, RED, radius=8)


def tape(c):
    with c.group(at=(320, 320), turn=-24):
        c.polygon([(-270, -105), (262, -105), (276, -70), (258, -35), (278, 0), (260, 35), (276, 70), (262, 105), (-270, 105),
                   (-256, 60), (-278, 20), (-258, -20), (-276, -60)],
                  c.linear("#e8d89c", (0.4, "#fff6d4"), "#d3c48e", end=(1, 0.3)), opacity=0.92)
        c.polygon([(-270, -105), (-190, -105), (-214, -60), (-270, -30)], PAPER)
        c.lines([[(x, -96), (x - 50, 96)] for x in (-90, -60, 190)], "#fff", 8, opacity=0.45)


def soot_print(c):
    tape(c)
    with c.group(at=(320, 320), turn=-24):
        c.ellipse(0, 0, 250, 96, c.radial((0, INK, 0.3), (1, INK, 0)))
        key(c, "#1a1814")


def lift_key(c):
    glow(c, (320, 320), 300, color=AMBER, strength=0.3)
    with c.group(at=(290, 280), turn=-24, scale=1.1):
        c.stroke("M142-21Q190 60 130 150", "#c3cab4", 6)
        key(c, c.linear(WARM, (0.5, BRASS), "#6a4c18"))
        c.line([(-192, -23), (21, -23)], "#5a4216", 5)
        c.rect(70, 140, 120, 120, "#2f8062", radius=14)
        c.path("M130 158L160 192 100 192ZM130 242L160 208 100 208Z", PAPER)


def painted_box(c):
    c.rect(0, 0, 640, 640, "#20241a")
    for row, floor in enumerate(("10", "9", "8")):
        for column, flat in enumerate("BCD"):
            x, y = -170 + column * 335, 20 + row * 205
            c.rect(x, y, 310, 185, c.linear("#c9a650", "#6a5424"), radius=6)
            c.rect(x + 40, y + 28, 230, 20, "#14120a", radius=6)
            digits(c, floor + flat, x + (190, 110, 20)[column], y + 146, 54, "#2b1e0c", 6)
    c.blob([(140, 205), (320, 222), (500, 200), (486, 320), (500, 432), (320, 412), (140, 436), (156, 320)], "#3f8a6a")
    c.lines([[(x, 410), (x, 410 + drop)] for x, drop in ((210, 50), (350, 96), (430, 34))], "#3f8a6a", 13)
    c.lines([[(180, y), (460, y + dice.uniform(-8, 8))] for _, y, dice in scatter(3, 14, 0, 240, 0, 160)], "#5aa884", 2,
            opacity=0.5)
    c.line([(212, 263), (428, 263)], "#17503e", 9)
    digits(c, "9C", 277, 373, 54, "#17503e", 6)
    digits(c, "9C", 275, 371, 54, "#6cba94", 4)
    vignette(c, strength=0.8, reach=0.75)


def reflection(c):
    c.rect(0, 0, 640, 640, c.linear("#8fae9c", "#26423c", end=(0.4, 1)))
    with c.group(at=(250, 20), scale=0.68, opacity=0.4):
        bust(c, "yui", "hide")
    with c.group(at=(-10, 70), scale=(0.68, 0.8)):
        bust(c, "lin", "serious")
    wash(c, "#3f7a6a", 0.3)
    for x, y, dice in scatter(4, 22, 360, 40, 260, 520):
        c.ellipse(x, y, dice.uniform(3, 12), dice.uniform(10, 46), "#16302c", opacity=0.18)
    for x in 120, 330:
        c.polygon([(x, 640), (x + 50, 640), (x + 290, 0), (x + 240, 0)], COLD, opacity=0.1)
    vignette(c, strength=0.75, reach=0.75)
    c.rect(0, 0, 640, 640, "none", stroke=BRASS, stroke_width=24)
