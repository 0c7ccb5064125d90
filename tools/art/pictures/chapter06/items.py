"""The bag's items and the close-ups."""

from random import Random

from art.kit import AMBER, INK, PAPER, RED, WARM, bell, bust, close_up, digits, scatter, scribble

CHALK = "#e4ece2"
RUST = "#7a3418"
WOOD = "#6a4628"


def pictures():
    yield "Focus/story01/0601", close_up(glove, turn=14)
    yield "Focus/story01/0602", close_up(flannel, turn=-6)
    yield "Focus/story01/0650", close_up(note_on_the_wall)
    yield "Focus/story01/0651", close_up(door_frame)
    yield "Focus/story01/0652", close_up(missing_scrap, turn=-7)


def glove(c):
    rubber = c.linear("#f08a4a", "#a8401e", end=(1, 1))
    c.lines([[(-62, -40), (-84, -196)], [(-18, -50), (-22, -236)], [(28, -50), (40, -222)], [(66, -30), (98, -168)],
             [(-70, 50), (-164, -40)]], "#dc7038", 44)
    c.path("M-88-70Q0-100 92-60Q100 50 70 100L104 240Q0 270-100 240L-68 104Q-104 40-88-70Z", rubber)
    c.path("M-94 206Q0 236 98 206L106 246Q0 278-102 246Z", "#7c2a18")
    c.stroke("M-52-20Q-10 30-30 84M-26-226L-24-110M36-210L28-110", WARM, 6, opacity=0.5)
    c.polygon([(14, 116), (-12, 162), (4, 162), (-4, 198), (28, 148), (10, 148)], "#2a1408")


def flannel(c):
    outline = "M-190-210Q0-232 186-206Q206 0 192 208Q90 232 0 212Q-100 238-196 206Q-176 0-190-210Z"
    c.path(outline, c.linear("#f6d868", "#c9962a"))
    with c.clip(outline):
        c.lines([[(-220, y), (220, y)] for y in (-160, 140, 166)], PAPER, 14, opacity=0.8)
        c.lines([[(x, y)] * 2 for x, y, _ in scatter(2, 150, -190, -210, 380, 430)], "#a87a1c", 5, opacity=0.5)
        c.path("M90-230Q60 0 110 230H210V-230Z", INK, opacity=0.14)
        c.rect(-210, 90, 420, 150, c.linear((0, "#1f4a4a", 0), (1, "#1f4a4a", 0.5)))
    with c.group(at=(-40, 20), scale=0.4):
        bell(c)


def chalk_note(c):
    """Mr Ho's warning, about 560 across: lamps crossed out, an arrow to the lever, and a gloved hand."""
    dice = Random(6)
    for row, width in enumerate((470, 400, 450)):
        scribble(c, -240, -150 + row * 62, width, dice, CHALK, 22, 6)
    for index in range(3):
        c.circle(-210 + index * 62, 70, 22, "none", stroke=CHALK, stroke_width=6)
    c.stroke("M-244 30L-50 112M-244 112L-50 30M20 170H-250L-210 140M-250 170L-210 200", CHALK, 7)
    c.stroke("M120 190L112 130 74 84 92 72 118 98 112 30 132 28 142 86 150 18 170 20 170 88 192 34 210 42 190 130 192 190Z",
             CHALK, 6)
    c.stroke("M96 214H220M104 230H212", CHALK, 5)


def note_on_the_wall(c):
    c.rect(-300, -270, 600, 550, c.radial("#66706a", "#1d2a2c"), radius=18)
    c.lines([[(-300, y), (300, y)] for y in range(-180, 280, 92)]
            + [[(x + row % 2 * 100, -180 + row * 92), (x + row % 2 * 100, -88 + row * 92)]
               for row in range(5) for x in (-220, -20, 180)],
            INK, 4, opacity=0.3)
    chalk_note(c)


def door_frame(c):
    c.rect(-260, -300, 520, 600, c.linear("#a07848", "#5a4428"), radius=18)
    c.rect(130, -300, 130, 600, "#35524c")
    c.rect(-150, -300, 290, 600, c.linear("#e6d6ac", "#b9a478", end=(1, 0)), stroke=WOOD, stroke_width=6)
    for age, y in zip("2345", (250, 160, 70, -20)):
        c.line([(-140, y), (40, y + 3)], RED, 6)
        digits(c, age, 66, y + 22, 46, RED, 6)
        scribble(c, -120, y - 16, 80, Random(1), RED, 14, 3)
    with c.group(at=(-10, -78), scale=0.24):
        bell(c)
    c.lines([[(-140, y), (40, y)] for y in (-250, -232)], "#1c2c4a", 5)
    digits(c, "17", 54, -222, 44, "#1c2c4a", 5)


def missing_scrap(c):
    """The face that was torn out of the roof photograph."""
    edge = [(-200, -190), (-90, -226), (-20, -196), (110, -232), (206, -170), (186, -60), (224, 50), (180, 130), (196, 214),
            (60, 196), (-40, 232), (-190, 196), (-176, 80), (-226, -20)]
    c.polygon([(x * 1.05, y * 1.05) for x, y in edge], PAPER)
    with c.clip(edge):
        c.rect(-240, -240, 480, 480, c.linear("#c98a5c", "#6a4a48"))
        with c.group(at=(-372, -440), scale=1.14):
            bust(c, "child", "smile")
        c.rect(-240, -240, 480, 480, AMBER, opacity=0.14)


def envelope(c):
    c.rect(-230, -150, 460, 300, "#e6d2a0", radius=8, stroke=WOOD, stroke_width=6)
    c.stroke("M-226-146L0 30 226-146M-226 146L-60-16M226 146L60-16", WOOD, 6)
    c.circle(0, 26, 30, RED)


def paper_lamp(c):
    """9C's amber paper shade, 200 across, around its bulb."""
    c.ellipse(0, 0, 100, 88, c.radial("#fff6dc", (0.45, WARM), (0.85, AMBER), "#d9822a"))
    for y in range(-66, 80, 22):
        reach = 100 * (1 - (y / 88) ** 2) ** 0.5
        c.stroke(f"M{-reach:.0f} {y}Q0 {y + 16} {reach:.0f} {y}", "#b5641e", 1.6, opacity=0.55)
    c.rect(34, -30, 30, 24, "#fff6dc", opacity=0.35)
    c.rect(-30, -94, 60, 12, "#3a2414", radius=3)
    c.rect(-30, 82, 60, 10, "#3a2414", radius=3)
    c.line([(0, 92), (0, 150)], RED, 3)
    c.circle(0, 154, 6, RED)
