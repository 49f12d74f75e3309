#!/usr/bin/env python3
"""Writes the window's touch scripts of the cargo loading: the service scene's own script up to the frame the cargo
scene arrives, then, every second, a slow drag from a cargo spot on the tarmac up onto the belt (crates: each of
the six spots in turn; animals: the spot where each one appears), until the flight takes over; the flight is left
to fly itself to the win screen."""
import os

HERE = os.path.dirname(os.path.abspath(__file__))
SCRIPTS = os.path.dirname(HERE)
# Window pixels from the top-left corner at 1280 x 720: the cargo spots and a point over the belt in "zhuanghuo".
CRATES = [(600, 607), (720, 607), (840, 607), (960, 607), (1080, 607), (1200, 607)]
ANIMAL = [(960, 600)]
BELT = (813, 190)
# The service scene's script, the frame "zhuanghuo" arrives in that run, and where its cargo appears.
LAYOUTS = {
    "xiongmao": ("chubing/xiongmao.touches", 2790, CRATES),
    "shayu": ("jetpack/qingxi-shayu.touches", 3100, ANIMAL),
}


def drag(frame, start, end, steps=24, hold=8):
    lines = [f"{frame} down 0 {start[0]} {start[1]}"]
    for k in range(1, steps + 1):
        x = round(start[0] + (end[0] - start[0]) * k / steps)
        y = round(start[1] + (end[1] - start[1]) * k / steps)
        lines.append(f"{frame + k} move 0 {x} {y}")
    lines.append(f"{frame + steps + hold} up 0 {end[0]} {end[1]}")
    return lines


for name, (service, arrival, spots) in LAYOUTS.items():
    with open(os.path.join(SCRIPTS, service)) as source:
        lines = [line.strip() for line in source if line.strip() and int(line.split()[0]) < arrival - 20]
    for i, frame in enumerate(range(arrival + 330, arrival + 2400, 60)):
        lines += drag(frame, spots[i % len(spots)], BELT)
    with open(os.path.join(HERE, f"{name}.touches"), "w") as out:
        out.write("\n".join(lines) + "\n")
