"""The tear in the timetable, and the eye behind it."""

from art.kit import COLD, INK, Canvas, glow, scatter, vignette, wash

TEAR = [(470, 560), (590, 450), (650, 440), (720, 350), (850, 330), (900, 290), (1040, 320), (1130, 300), (1230, 380),
        (1330, 410), (1450, 520), (1350, 590), (1310, 670), (1170, 700), (1090, 770), (950, 740), (830, 765), (730, 690),
        (610, 665)]


def pictures():
    yield "CutScenes/Eye/Tear", tear()
    yield "CutScenes/Eye/Eye", eye()
    yield "CutScenes/Eye/Water", water()


def tear():
    """The bottom of the box, under water, and the hole in it."""
    c = Canvas()
    c.rect(0, 0, 1920, 1080, c.radial("#7a7a50", (0.5, "#33402f"), (1, "#08141a"), at=(900, 480), radius=1150))
    c.lines([[(x, 0), (x - 60, 1080)] for x in range(0, 2000, 34)], INK, 9, opacity=0.12)
    for x, y, dice in scatter(3, 16, 0, 0, 1920, 1080):
        glow(c, (x, y), dice.uniform(120, 320), dice.uniform(80, 200), "#06161c", 0.55)
    c.polygon([(0, 90), (1920, 10), (1920, 150), (0, 230)], "#d9ca94", opacity=0.14)
    frayed = [(960 + (x - 960) * 1.1 + index % 3 * 9, 530 + (y - 530) * (1.12 + index % 2 * 0.12))
              for index, (x, y) in enumerate(TEAR)]
    c.polygon(frayed, "#9a9468")
    with c.clip(frayed):
        c.lines([[(x, 200), (x - 30, 860)] for x in range(400, 1560, 22)], "#33301f", 7, opacity=0.6)
    c.polygon(TEAR, "#020608")
    c.lines([[(420, 565), (300, 600), (220, 580)], [(1500, 520), (1620, 480), (1690, 500)]], INK, 5)
    return c


def eye():
    c = Canvas()
    lids = "M650 560Q760 392 970 396Q1170 404 1280 540Q1150 676 960 672Q770 668 650 560Z"
    with c.clip(TEAR):
        c.polygon(TEAR, c.radial("#d5e0d6", (0.55, "#8ea8a8"), (1, "#16303a"), at=(960, 540), radius=520))
        c.ellipse(965, 560, 390, 210, c.radial((0.55, "#3a4a60", 0.7), (1, "#3a4a60", 0)))
        c.path(lids, c.radial("#eef4e8", (0.6, "#c9d6cf"), (1, "#7f8890")))
        with c.clip(lids):
            c.stroke("M660 560Q720 540 760 566T830 560M720 548L760 510M1270 540Q1200 560 1170 530T1100 545", "#a8544e", 2.5,
                     opacity=0.6)
            c.circle(965, 528, 122, c.radial("#4c8a88", (0.7, "#24404a"), (1, INK)))
            for turn in range(0, 360, 12):
                with c.group(at=(965, 528), turn=turn):
                    c.line([(0, 54), (0, 88 + turn % 36 * 0.8)], COLD, 2, opacity=0.25)
            c.circle(965, 528, 50, "#020608")
            c.stroke("M650 560Q760 392 970 396Q1170 404 1280 540", INK, 70, opacity=0.3)
            c.ellipse(1008, 486, 22, 16, "#fff6dc")
            c.circle(928, 574, 8, COLD, opacity=0.7)
        c.stroke(lids, "#14100f", 6)
        c.stroke("M650 560Q760 392 970 396Q1170 404 1280 540L1316 528", "#14100f", 18)
        c.stroke("M700 452Q800 346 980 350Q1150 356 1250 450M760 690Q960 750 1170 676", "#3a4a56", 4, opacity=0.7)
        for x, _, dice in [*scatter(2, 13, 480, 0, 230, 0), *scatter(5, 8, 1240, 0, 200, 0), *scatter(1, 2, 780, 0, 60, 0)]:
            c.stroke(f"M{x + 60:.0f} 280Q{x - dice.uniform(20, 110):.0f} 500 {x + dice.uniform(-40, 50):.0f} 790", "#060a0e",
                     dice.uniform(3, 22 if abs(x - 960) > 200 else 5))
        c.polygon(TEAR, "none", stroke="#020608", stroke_width=44, opacity=0.55)
    return c


def water():
    c = Canvas()
    wash(c, "#0f4a50", 0.22)
    for reach in range(240, 1300, 150):
        c.ellipse(1130, 420, reach, reach * 0.62, "none", stroke=COLD, stroke_width=reach / 70, opacity=0.06)
    for x, y, dice in scatter(7, 34, 100, 40, 1720, 1000):
        c.circle(x, y, dice.uniform(3, 13), COLD, fill_opacity=0.08, stroke=COLD, stroke_width=1.5, stroke_opacity=0.4)
    vignette(c, strength=0.95, reach=0.55)
    return c
