"""The rescue, the Caretaker's question, and the sisters' farewell."""

from art.kit import (AMBER, BRASS, COLD, INK, PAPER, RED, WARM, Camera, Canvas, beam, bell, bust, cone, darker, fist, glow, head,
                     palm, portrait, puddle, scatter, tiles, vignette)

from art.pictures.chapter04.cab import carriage_window

from .station import LAMP, NIGHT, TILE, door_wall, doorway, station, train_front

LIN_SKIN, YUI_SKIN = "#e0bb9c", "#e4c2a4"
COAT = "#24383a"


def pictures():
    yield "CutScenes/Rescue/Ming", ming_running()
    yield "CutScenes/Rescue/Streaks", streaks()
    yield "Chat_BackGround/story01/0705", at_the_door(caretaker)
    yield "Chat_BackGround/story01/0717", at_the_door(lambda c: caretaker(c, register=shut_register))
    yield "Chat_BackGround/story01/0706", at_the_door(mr_ho)
    yield "Chat_BackGround/story01/0715", at_the_door(folded_raincoat, opened=True)
    yield "Chat_BackGround/story01/0716", at_the_door(first_light, opened=True)
    yield "Chat_BackGround/story01/0709", embrace()
    for number, emotion in enumerate(("smile", "speechless", "sad", "touch"), 705):
        c = Canvas(640, 900)
        bust(c, "yui_alive", emotion)
        yield f"SceneObjectSprites/story01/{number:04}", c
    for resource in "EventCG/story01/010", "Chat_BackGround/story01/0710":
        yield resource, rescue()
    yield "Chat_BackGround/story01/0718", passing()
    for resource in "EventCG/story01/011", "Chat_BackGround/story01/0711":
        yield resource, at_the_window()


def resting_hand(c, at, skin, cuff, turn):
    """Fingers that come over a shoulder from behind."""
    with c.group(at=at, turn=turn):
        c.rect(-58, -62, 116, 50, cuff, radius=24)
        c.rect(-50, -42, 100, 76, skin, radius=30)
        for x, length in (-37, 66), (-13, 88), (12, 92), (36, 74):
            c.line([(x, 24), (x * 1.12, length + 3)], darker(skin, 0.4), 26)
            c.line([(x, 10), (x * 1.12, length)], skin, 22)


def speed_lines(c, seed, count, opacity):
    for x, y, dice in scatter(seed, count, -300, 0, c.width, c.height):
        c.rect(x, y, dice.uniform(300, 900), dice.uniform(2, 9),
               c.linear((0, LAMP, 0), (0.5, LAMP, opacity), (1, LAMP, 0), end=(1, 0)))


def streaks():
    c = Canvas()
    speed_lines(c, 2, 70, 0.6)
    return c


def ming_running():
    c = Canvas(2080, 1080)
    station(Camera(c, (1500, 430), focal=800))
    speed_lines(c, 5, 30, 0.25)
    vignette(c, (1040, 480), 0.9)
    portrait(c, "ming", "angry", (1130, 400), 1.45, -11, left=((660, 860), (470, 640), palm))
    glow(c, (420, 520), 900, color=LAMP, strength=0.35)
    # The pan comes from the dark edge of the track's picture.
    c.rect(0, 0, 300, 1080, c.linear((0, "#03070b", 1), (1, "#03070b", 0), end=(1, 0)))
    return c


def rescue():
    c = Canvas()
    view = Camera(c, (1180, 470), eye=0.9, focal=900)
    station(view)
    train_front(view.facing(3.9), 2.2, driver=False)
    vignette(c, (1100, 460), 0.8)
    for y in 200, 520, 900:
        cone(c, (1470, 590), (0, y), 420, LAMP, 0.3, 60)
    speed_lines(c, 8, 26, 0.3)
    portrait(c, "lin", "shock", (1250, 500), 1.15, -15, left=((950, 850), (880, 590), palm))
    portrait(c, "ming", "angry", (300, 310), 1.35, -8, right=((690, 850), (810, 700), fist))
    glow(c, (370, 810), 120, color=AMBER, strength=0.8)
    with c.group(at=(386, 810), scale=0.24, turn=-24):
        bell(c)
    return c


def passing():
    """The 23:51 going by an arm's length away, its windows dark but one, where the small girl sits on her seat."""
    c = Canvas()
    c.rect(0, 0, 1920, 1080, c.linear("#02040a", (0.5, NIGHT), "#02040a"))
    c.rect(0, 110, 1920, 820, c.linear("#39484e", (0.1, "#6f776e"), (0.55, "#8d9488"), "#5d645c"))
    c.rect(0, 600, 1920, 330, c.linear("#1f5a50", "#0c2624"))
    c.rect(0, 592, 1920, 14, BRASS)
    c.lines([[(x, 110), (x, 930)] for x in (360, 1240)], INK, 6, opacity=0.5)
    for x in -30, 410, 1290, 1730:
        c.rect(x, 170, 340, 430, "#16222c", radius=30, stroke="#0e1a1c", stroke_width=18)
    with c.group(at=(550, 0)):
        carriage_window(c, shut=1)
    glow(c, (1020, 390), 560, color=WARM, strength=0.3)
    speed_lines(c, 11, 60, 0.35)
    vignette(c, (1020, 420), 0.85)
    return c


def at_the_door(subject, opened=False):
    """The flood door from a few steps away. The middle is kept for `subject`, since portraits stand to either side."""
    c = Canvas()
    view = Camera(c, (990, 370), focal=1100)
    wall, floor = view.facing(4), view.level(0)
    c.rect(0, 0, 1920, 1080, c.radial("#6f8ca0", (0.4, TILE), (1, NIGHT), at=(960, 300), radius=1150))
    door_wall(wall, -3.75, 7.25, 3)
    tiles(floor, -3.9, 2.1, 7.8, 1.9, 0.6, c.linear("#3a5260", NIGHT), wear=0.3)
    doorway(wall, opened)
    puddle(floor, 0, 3.4, 1.3, 0.5, 3)
    vignette(c, (960, 460), 0.9, 0.6)
    glow(c, wall.point(-0.1, 2.45), 240, color=AMBER if opened else RED, strength=0.5)
    subject(c)
    return c


def raincoat(c):
    """From the shoulders down, around the origin at the throat."""
    c.path("M-70-20Q-190 10-214 110L-262 760H262L214 110Q190 10 70-20Z",
           c.linear("#0a1214", (0.6, COAT), "#3a5654", end=(1, 0.2)))
    c.stroke("M0 50V760M-150 180L-176 760M150 180L176 760", INK, 5)
    c.stroke("M96-10Q192 16 214 110L262 760", COLD, 4, opacity=0.6)
    c.lines([[(x, y), (x, y + dice.uniform(14, 50))] for x, y, dice in scatter(3, 30, -180, 70, 360, 600)], COLD, 2.5,
            opacity=0.3)


def open_register(c):
    c.path("M-200 190L0 216 200 190 226 350 0 384-226 350Z", "#23463c", stroke=INK, stroke_width=4)
    for flip in False, True:
        with c.group(flip=flip):
            c.path("M0 208Q90 166 188 182L210 336Q100 324 0 368Z", c.linear("#9c9678", (0.2, "#e8e2c6"), "#d9d3b4", end=(1, 0)))
            c.lines([[(26, 228 + row * 24), (100, 208 + row * 24), (170 + row * 4, 206 + row * 25)] for row in range(5)],
                    "#1c2c4a", 3, opacity=0.6)
            c.ellipse(214, 290, 24, 38, "#a3866e")


def shut_register(c):
    """Closed on the count, and held as the open one is."""
    c.path("M-188 210L188 200 200 352-200 362Z", "#23463c", stroke=INK, stroke_width=4)
    c.path("M-200 362L200 352 200 370-200 380Z", "#d9d3b4", stroke=INK, stroke_width=2)
    c.line([(-188, 222), (-200, 362)], "#0e2620", 14)
    c.rect(-70, 246, 140, 50, "#c9c39a", radius=6, stroke=INK, stroke_width=2)
    for x in -200, 200:
        c.ellipse(x, 290, 24, 38, "#a3866e")


def caretaker(c, register=open_register):
    with c.group(at=(960, 390)):
        raincoat(c)
        c.path("M-124 30Q-150-200 0-250Q150-200 124 30Q0 80-124 30Z", c.linear("#0a1214", COAT, end=(1, 0)), stroke=INK,
               stroke_width=4)
        c.path("M-82 0Q-100-160 0-190Q100-160 82 0Q0 44-82 0Z", "#02040a")
        register(c)
        cone(c, (0, -70), (0, 420), 640, "#fff6dc", 0.3, 60)
        glow(c, (0, -70), 380, color="#fff6dc", strength=0.6)
        glow(c, (0, -70), 130, color="#fff", strength=1)
        c.circle(0, -70, 34, "#fff")
        c.rect(-520, -74, 1040, 8, c.linear((0, LAMP, 0), (0.5, LAMP, 0.9), (1, LAMP, 0), end=(1, 0)))


def mr_ho(c):
    """He has his son's face, forty years on."""
    glow(c, (960, 360), 520, color=AMBER, strength=0.35)
    with c.group(at=(960, 430)):
        c.ellipse(0, -4, 140, 60, "#0f1a1c")
        raincoat(c)
        c.path("M-36-60H36L42 0 0 44-42 0Z", "#9a7260")
        with c.group(at=(0, -124), scale=0.86), c.group(at=(-326, -280)):
            head(c, "ho", "sad")
        open_register(c)


def folded_raincoat(c):
    c.ellipse(1130, 812, 120, 16, INK, opacity=0.5)
    for y, shade in (784, COAT), (762, "#3a5654"), (742, "#4c7070"):
        c.rect(1040, y, 180, 30, shade, radius=14, stroke=INK, stroke_width=2)
    c.rect(1080, 720, 84, 22, "#9aa8a2", radius=6)
    c.rect(1156, 714, 26, 32, "#c3cfc6", radius=5)


def first_light(c):
    c.rect(738, 178, 450, 604, c.linear((0, WARM, 0.9), (1, AMBER, 0.35)))
    beam(c, [(738, 782), (1188, 782)], [(420, 1080), (1500, 1080)], WARM, 0.6)
    folded_raincoat(c)
    glow(c, (960, 480), 800, color=AMBER, strength=0.5)


def motes(c, seed, count):
    for x, y, dice in scatter(seed, count, 0, 0, 1920, 900):
        glow(c, (x, y), dice.uniform(8, 34), color=WARM, strength=0.6)


def embrace():
    c = Canvas()
    c.rect(0, 0, 1920, 1080, c.radial("#fff0c8", (0.25, AMBER), (0.6, "#6b4526"), (1, NIGHT), at=(960, 330), radius=1150))
    for turn in range(-80, 81, 20):
        with c.group(at=(960, 420), turn=turn):
            cone(c, (0, 0), (0, -1200), 220, WARM, 0.25)
    motes(c, 4, 46)
    # Yui is still seventeen: Lin, grown, bends down to be held.
    portrait(c, "lin", "weep", (830, 350), 1.45, 14)
    portrait(c, "yui_alive", "peace", (1100, 480), 1.28, -10)
    resting_hand(c, (580, 640), YUI_SKIN, "#76968a", -24)
    resting_hand(c, (1330, 770), LIN_SKIN, "#b3872f", 26)
    glow(c, (960, 380), 760, color=AMBER, strength=0.22)
    vignette(c, (960, 420), 0.7)
    return c


def at_the_window():
    c = Canvas()
    c.rect(0, 0, 1920, 1080, c.linear("#39484e", (0.12, "#8d9488"), (0.7, "#c9c3a4"), "#8d9488"))
    c.rect(0, 830, 1920, 250, c.linear("#1f5a50", "#0c2624"))
    c.rect(0, 820, 1920, 16, BRASS)
    c.lines([[(x, y)] * 2 for x in range(30, 1920, 70) for y in (70, 790)], "#59625e", 9)
    for x in -440, 700, 1840:
        pane = f"M{x + 60} 130h860q60 0 60 60v490q0 60-60 60h-860q-60 0-60-60v-490q0-60 60-60Z"
        with c.clip(pane):
            c.rect(x, 130, 980, 610, c.radial("#fff0c8", (0.5, AMBER), "#a8682a", at=(x + 520, 250), radius=760))
            c.line([(x, 200), (x + 980, 200)], "#8a6a2a", 8)
            for strap in 110, 250, 780, 900:
                c.line([(x + strap, 200), (x + strap, 260)], "#6b4526", 8)
                c.circle(x + strap, 286, 26, "none", stroke=PAPER, stroke_width=8)
            c.rect(x + 640, 500, 400, 300, "#2f6a50", radius=50)
            if x == 700:
                portrait(c, "yui_alive", "smile", (1270, 350), 1.12, -4, left=((990, 860), (946, 600), palm))
                c.rect(x, 130, 980, 610, AMBER, opacity=0.2)
            c.polygon([(x + 700, 130), (x + 820, 130), (x + 640, 740), (x + 520, 740)], "#fff", opacity=0.08)
        c.stroke(pane, "#2b2a24", 20)
    glow(c, (1190, 430), 800, color=AMBER, strength=0.25)
    vignette(c, (1080, 440), 0.8)
    portrait(c, "lin", "touch", (400, 440), 1.25, 6, right=((800, 960), (880, 660), palm))
    with c.group(at=(358, 880), scale=0.2):
        bell(c)
    return c
